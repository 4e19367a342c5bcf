namespace Gloomrun.Playtest;

/// <summary>Plays through the game, chapter by chapter, and saves a picture of each screen.</summary>
public sealed class Tour(HeadlessHost host, Studio studio)
{
    private static readonly (string Name, Action<Tour> Play)[] Chapters =
    [
        ("fixture", FixtureChapter.Play),
        ("chores", ChoresChapter.Play),
        ("chase", ChaseChapter.Play),
        ("kit", KitChapter.Play),
        ("video", VideoChapter.Play),
        ("role", RoleChoiceChapter.Play),
        ("first-start", MenuChapter.FirstStart),
        ("messages", MenuChapter.Messages),
        ("outfits", OutfitsChapter.Play),
    ];

    /// <summary>This chapter's own game: all content loaded, nothing saved, no scene yet.</summary>
    public HeadlessHost Host { get; } = host;

    public Player Player => Host.Player;

    public static int Run(string folder, string? only, int width)
    {
        using var studio = new Studio(folder, width);
        return Studio.DoEach(Chapters, only, play =>
        {
            using var host = new HeadlessHost();
            play(new Tour(host, studio));
        });
    }

    /// <summary>Saves the screen as it stands.</summary>
    public void Shot(string name) => studio.Save(name, studio.TakeScreen());
}
