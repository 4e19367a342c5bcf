namespace Gloomrun.Playtest;

/// <summary>A new player's way through every tutorial, with a picture of each row and each pointer.</summary>
internal static class TutorialChapter
{
    public static void Scripted(Tour tour)
    {
        var newcomer = Begin(tour);
        foreach (var round in new[] { "FirstPlay" })
        {
            newcomer.PlayTo($"{round}.MovementExplanation");
            tour.Host.Wait(0.6f);
            tour.Shot($"{round}-hint".ToLowerInvariant());
        }
        newcomer.PlayTo("Outfits.SelectingOutfit");
    }

    private static Newcomer Begin(Tour tour)
    {
        var shots = new HashSet<string>();
        tour.Host.Boot();
        return new Newcomer(tour.Host)
        {
            BeforeTap = target =>
            {
                var step = Newcomer.Step;
                if (!step.Contains('.') || !shots.Add($"{step} {target}")) return;
                tour.Host.Wait(0.6f);
                tour.Shot(step.Replace('.', '-').Replace(' ', '-').ToLowerInvariant());
            },
        };
    }
}
