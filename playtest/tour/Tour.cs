namespace Gloomrun.Playtest;

/// <summary>Plays through the game, chapter by chapter, and saves a picture of each screen.</summary>
public sealed class Tour(HeadlessHost host, Action<HeadlessHost, string> shoot)
{
    private static readonly (string Name, Action<Tour> Play)[] Chapters =
    [
        ("fixture", FixtureChapter.Play),
        ("chores", ChoresChapter.Play),
        ("chase", ChaseChapter.Play),
        ("round", RoundChapter.Play),
        ("challenges", ChallengesChapter.Play),
        ("quests", DailyChapter.Quests),
        ("daily-reward", DailyChapter.Reward),
        ("challenge-entry", DailyChapter.Challenges),
        ("locked", DailyChapter.Locked),
        ("offline", DailyChapter.Offline),
        ("slow-server", DailyChapter.SlowServer),
        ("kit", KitChapter.Play),
        ("video", VideoChapter.Play),
        ("debug", DebugChapter.Play),
        ("role", RoleChoiceChapter.Play),
        ("results-won", ResultsChapter.Won),
        ("results-lost", ResultsChapter.Lost),
        ("results-challenge", ResultsChapter.Challenge),
        ("first-start", MenuChapter.FirstStart),
        ("messages", MenuChapter.Messages),
        ("outfits", OutfitsChapter.Play),
        ("bedroom", BedroomChapter.Screens),
        ("bedroom-first-looks", BedroomChapter.FirstLooks),
        ("bedroom-second-looks", BedroomChapter.SecondLooks),
        ("tutorial", TutorialChapter.Play),
    ];

    /// <summary>This chapter's own game: all content loaded, nothing saved, no scene yet.</summary>
    public HeadlessHost Host { get; } = host;

    public Player Player => Host.Player;

    public static int Run(string folder, string? only, int width)
    {
        using var studio = new Studio(folder, width);
        return PlayThrough(only, (_, name) =>
        {
            var picture = studio.TakeScreen();
            var blank = BlankPicture.Why(picture);
            studio.Save(name, picture);
            if (blank is not null) throw new PlaytestException($"{name} is blank: {blank}");
        });
    }

    /// <summary>Stops at each screen, with its game and its name, and answers with the exit code.</summary>
    public static int PlayThrough(string? only, Action<HeadlessHost, string> shoot) => Studio.DoEach(Chapters, only, play =>
    {
        using var host = new HeadlessHost();
        play(new Tour(host, shoot));
    });

    /// <summary>Starts the chapter's game as a player who has come this far.</summary>
    public void BootFrom(LaterSave save)
    {
        foreach (var (key, value) in save.ToPreferences().Entries)
        {
            if (value is int number) Host.Preferences.SetInt(key, number);
            else Host.Preferences.SetString(key, (string)value);
        }
        Host.Boot();
    }

    /// <summary>Marks the screen as a stop on the tour, at once or <paramref name="after"/> so many seconds.</summary>
    public void Shot(string name, float after = 0)
    {
        // The picture is of whichever game is current, and the tour draws only its own.
        if (Engine.Run.Current != Host.Run) throw new PlaytestException($"{name} would be shot from a game other than the tour's Host.");
        Host.Wait(after);
        shoot(Host, name);
    }
}
