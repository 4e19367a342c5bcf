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
        tour.Host.Wait(0.8f);
        tour.Shot("video-start");
        tour.Host.Wait(2.5f);
        tour.Shot("video");
    }
}
