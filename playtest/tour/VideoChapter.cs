/*
 * Sets the ad service before the restart, then starts one video and pictures it at 0.8 seconds and
 * 2.5 later.
 */
using Gloomrun.Content;
using Norvane.Duskhollow.Ads;

namespace Gloomrun.Playtest;

internal static class VideoChapter
{
    public static void Play(Tour tour)
    {
        tour.Host.RealAds = new ClipAdService();
        tour.Host.Restart();
        AdsManager.Instance.RunVideoAd(_ => { });
        tour.Shot("video-start", after: 0.8f);
        tour.Shot("video", after: 2.5f);
    }
}
