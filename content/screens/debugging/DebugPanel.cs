/*
 * Builds the debug tools: a tab that opens a panel of switches, buttons and dials, and a probe
 * that marks clicks. Spawner listens for the debugEnabled variable and builds the rest under the
 * Debug canvas when it goes up. The rows are put together with small helpers (Row, Words, Key,
 * Dial), and most buttons simply carry or fire a component made for one job. The panel is only
 * hidden when closed, so its switches keep their settings.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Common.PrizePools;
using Norvane.Common.Security;
using Norvane.Common.TimeManagement;
using Norvane.Duskhollow;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Quests;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Screens;

/// <summary>Every debug control, behind a small tab at the screen's edge. Without <c>--debug</c> none of it is built.</summary>
internal static class DebugPanel
{
    private const float Width = 1000;

    public static SceneObject Spawner() => new("Debug panel")
    {
        new GenericConditionListener
        {
            variable = Variables.Bool("debugEnabled"),
            Up = () =>
            {
                // The device is asked as well as the variable, so setting the variable alone does
                // not bring up the tools.
                if (Device.IsDebug) Build().Spawn(GlobalCanvasManager.Instance.GetCanvas("Debug").SceneObject);
            },
        },
    };

    private static SceneObject Build()
    {
        // Made before its contents so that Hide, which several buttons use, can refer to it.
        var panel = Ui.Layer("Debug panel").Inactive();
        void Hide() => panel.Active = false;

        panel.With(Ui.Scrim(), Ui.Panel(Width + 60, 1560, Palette.Night).With(Ui.Column(14, Width).With(
            Row(Ui.Group("Title", 740, 100).With(Ui.Title("Debug", size: 64)), Key("Done", Palette.Leaf).OnClick(Hide)),
            Clock(),
            Row(Key("15 s cooldowns").Fires(new DailyRewardDebugButton(), shortcut => shortcut.SetDebugCooldown()),
                Key("Real cooldowns").OnClick(() => UnbiasedTimeCooldown.DebugCooldownOverride = null),
                Key("Finish a quest").With(new QuestDebugCompleteButton()),
                Key("New quests").With(new DebugQuestRefreshButton())),
            Difficulty(),
            Row(Key("Skip level").Fires(new LevelProgressTrigger { mode = LevelProgressTrigger.Mode.Level }, skip => skip.Fire()),
                Key("Skip map").Fires(new LevelProgressTrigger { mode = LevelProgressTrigger.Mode.Map }, skip => skip.Fire()),
                Key("Catch the bots").Fires(new KillAllCrewmatesTrigger(), catcher => catcher.Fire()),
                Key("Pause").Fires(new TogglePauseTrigger(), pause => pause.Fire())),
            Row(Key("Jump tutorial").With(new TutorialDebugButton()).OnClick(Hide),
                Key("Skip scripts").With(new LegacyTutorialSkipAllButton()),
                Key("Skip graph").With(new SkipTutorialButton()),
                Key("Skip all graphs").With(new SkipAllTutorialsButton())),
            Row(Words("God mode"), Ui.Switch("God mode").As(out var godMode), Words("Show clicks"), Ui.Switch("Show clicks").As(out var clicks))
                .With(new BoolVariableToggle { variable = Variables.Bool("shopGodModeOn"), toggle = godMode }),
            Roulette(),
            Row(Key("Erase and quit", Palette.Ember).With(new ResetPreferences()).OnClick(QuitUnsaved),
                Key("Test exception", Palette.Ember).Fires(new FireAnalyticExceptionTrigger(), test => test.Fire()),
                Key("Crash", Palette.Ember).Fires(new FireCrashTrigger(), crash => crash.Fire())))));

        // The tab is beside the panel and not inside it, so it stays available while the panel is
        // inactive.
        var tab = Ui.IconButton("warning", Palette.Ember, 76).Named("Debug").AtLeft(30, -260).OnClick(() => panel.Active = true);
        // clicks was set by the switch row while the panel was being filled, so the probe has to
        // be made after that.
        return new SceneObject("Debug tools") { tab, panel, ClickProbe(clicks) }.Filling();
    }

    private static SceneObject Clock()
    {
        var clock = Ui.Column(0, Width).With(
            Row(Words("Set the time"), Ui.Switch("Set the time").As(out var overriding), Ui.Label("", 40, width: 520).As(out var shown)),
            Dial("Month", 1, 12, out var month), Dial("Day", 1, 31, out var day),
            Dial("Hour", 0, 23, out var hour), Dial("Minute", 0, 59, out var minute));
        // Starts disabled, so the dials have no hold on the time until the switch above turns the
        // component on. There is no dial for the year: it is the current UTC year as of when the
        // panel is built.
        var time = clock.Add(new TimeDebugUI
        {
            Enabled = false, text = shown, month = month, day = day, hour = hour, minute = minute, year = Device.UtcNow.Year,
        });
        overriding.Changed += on => time.Enabled = on;
        return clock;
    }

    /// <summary>
    /// The tuple assigns from left to right, so the range is in place before the value is set to
    /// its lowest end.
    /// </summary>
    private static SceneObject Dial(string name, int least, int most, out Slider slider) => Ui.Row(20, 76).With(
        Ui.Group("Name", 220, 76).With(Words(name)),
        Ui.Slider(620).Named(name).Set(dial => (dial.Min, dial.Max, dial.WholeNumbers, dial.Value) = (least, most, true, least)).As(out slider)
            .With(Ui.Label("", 40, width: 90).AtRight(-80).With(new Norvane.Common.UI.SliderText())),
        Ui.Group("Room for the number", 110, 0));

    /// <summary>
    /// The two labels start empty and are handed to the panel component together with the buttons,
    /// so it both counts the results and shows them.
    /// </summary>
    private static SceneObject Difficulty() => Row(
        Ui.Column(0, 490).With(Ui.Label("", 34, width: 490).As(out var tier), Ui.Label("", 34, width: 490).As(out var streak)),
        Key("Count a win").As(out var win),
        Key("Count a loss").As(out var lose))
        .With(new DebugDifficultyPanel { winButton = win, loseButton = lose, difficultyLabel = tier, streakLabel = streak });

    private static SceneObject Roulette()
    {
        // The same tester sits on the strip and answers the button, so a spin plays on the strip
        // shown beside it.
        var tester = new RouletteTester { asset = Assets.Get<PrizePoolAsset>("giftBoxPrizes") };
        // At 0.55 the 1300 by 320 strip takes up 715 by 176, which fits its 740 by 190 group.
        var strip = Ui.Group("Strip", 1300, 320).Scaled(0.55f).With(new Clip(), PrizeRoulette.Strip(), tester);
        return Ui.Row(16, 190).With(Ui.Group("Prizes", 740, 190).With(strip), Key("Spin prizes").OnClick(tester.Spin));
    }

    /// <summary>
    /// The probe object starts inactive and follows the switch.
    /// </summary>
    private static SceneObject ClickProbe(Toggle toggle)
    {
        var probe = new SceneObject("Click probe") { new DebugGraphicRaycaster() }.Inactive();
        toggle.Changed += on =>
        {
            probe.Active = on;
            // Each time the switch goes on, a new OpenClickDebug is added. Turning it off closes
            // the popup, if one is found.
            if (on) probe.Add(new OpenClickDebug());
            else World.Find<ClickDebugPopup>()?.Close();
        };
        return probe;
    }

    /// <summary>
    /// The builder that AppScreens registers for ClickDebugPopup. The popup names the Debug canvas
    /// as its own.
    /// </summary>
    public static SceneObject ClickSquare() => new("Click debugging")
    {
        Ui.Plate(0, 0, Palette.Ember.WithAlpha(0.45f), 0).With(new ClickDebugSquare()),
        new ClickDebugPopup { canvasId = "Debug" },
    };

    // Left running, the game would store all that it still remembers at the next checkpoint.
    private static void QuitUnsaved()
    {
        PersistenceManager.Instance.StopStoring();
        Device.Quit();
    }

    private static SceneObject Row(params SceneObject[] parts) => Ui.Row(16, 104).With(parts);

    private static SceneObject Words(string text) => Ui.Label(text, 40, width: 240);

    /// <summary>
    /// Four keys of 238 and three gaps of 16 add up to 1000, exactly Width, so a fifth would not
    /// fit in a row. The colour defaults to null because a default has to be a compile-time
    /// constant, and Lilac is filled in here.
    /// </summary>
    private static Widget<Button> Key(string name, Color? color = null) => Ui.Button(name, color ?? Palette.Lilac, 238, 100);

    /// <summary>
    /// For components that must be told to act: the trigger is added to the key's object and the
    /// click passes that same instance to fire. Components that need no such call are attached with
    /// a plain With.
    /// </summary>
    private static SceneObject Fires<T>(this Widget<Button> key, T trigger, Action<T> fire) where T : Component =>
        key.OnClick(() => fire(trigger)).With(trigger);
}
