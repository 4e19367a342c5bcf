/*
 * Lets a Newcomer play from the first start until no tutorial is left, and pictures each guided
 * tap just before it happens, plus a hint in each of the first two rounds. Shoot's set of steps
 * and targets both drops repeats and numbers the pictures.
 */
using Norvane.Basics.TutorialSystem;

namespace Gloomrun.Playtest;

/// <summary>A new player's way through every tutorial, with a picture of each row and each pointer.</summary>
internal static class TutorialChapter
{
    public static void Play(Tour tour)
    {
        var (host, pictured) = (tour.Host, new HashSet<string>());
        var newcomer = new Newcomer(host) { BeforeTap = target => Shoot($"{target}", onlyIfGuided: true) };
        host.FrameSeconds = 1 / 30f;
        host.Boot();
        foreach (var round in new[] { "FirstPlay", "SecondPlay" })
        {
            newcomer.PlayTo($"{round}.MovementExplanation");
            Shoot("hint", onlyIfGuided: false);
        }
        newcomer.PlayUntil(() => Newcomer.Step == "FullyCompleted" && !TutorialSystemManager.Instance.AvailableTutorials.Any());

        void Shoot(string what, bool onlyIfGuided)
        {
            var isGuided = Content.Variables.Flag("backKeyLocked").IsUp || TutorialSystemManager.Existing?.ActiveTutorial is not null;
            // The order of the tests matters: an unguided tap returns before Add, so it neither
            // uses up its entry nor moves the count.
            if ((onlyIfGuided && !isGuided) || !pictured.Add($"{Newcomer.Step} {what}")) return;
            host.Wait(0.5f);
            tour.Shot($"tutorial-{pictured.Count:00}-{Newcomer.Step.Replace('.', '-').Replace(' ', '-').ToLowerInvariant()}");
        }
    }
}
