/*
 * Tests the ground the game stands on: waits, variables and flags, commands, stored records, the
 * object pool, timers and dates. The host runs an empty scene with frames of a tenth of a second,
 * so steps turn into time simply, and loading "Empty" again is how a test ends a scene. The shared
 * list calls records callbacks in the order they ran, which is what several tests compare.
 */
using Norvane.Common.TimeZones;

namespace Gloomrun.Tests.Foundation;

public sealed class FoundationTests : IDisposable
{
    private readonly HeadlessHost host = new(extraContent: library => library.AddScene("Empty", () => new SceneObject())) { FrameSeconds = 0.1f };
    private readonly List<string> calls = [];

    public FoundationTests() => host.LoadScene("Empty");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Waits_come_due_in_order_stand_still_with_time_and_end_with_the_scene()
    {
        // A wait of 0 frames runs inside the call, before any step.
        Wait.ForFramesThenDo(() => calls.Add("now"), 0);
        Wait.ForSecondsThenDo(0.25f, () => calls.Add("seconds"));
        Wait.ForFramesThenDo(() => calls.Add("frames"), 2);
        Wait.Until(() => true, () => calls.Add("until"));
        Wait.ForSecondsThenDo(1, () => calls.Add("next scene"));
        Assert.Equal(["now"], calls);

        Time.Scale = 0;
        host.Step(9);
        // Frames and conditions go on at scale 0 while seconds stand still. The condition is met a
        // frame before the two-frame wait ends.
        Assert.Equal(["now", "until", "frames"], calls);
        Time.Scale = 1;
        // Three steps make 0.3 seconds, past the 0.25 but short of 1. Loading the scene then drops
        // the longer wait, and the two seconds after it bring nothing.
        host.Step(3);
        host.LoadScene("Empty");
        host.Wait(2);
        Assert.Equal(["now", "until", "frames", "seconds"], calls);
    }

    [Fact]
    public void A_condition_calls_back_only_when_it_flips_and_the_scene_board_forgets()
    {
        var counter = new IntVariable { scope = BlackboardScope.Scene, startingValue = 1 };
        var writes = 0;
        counter.AddChangeListener(() => writes++);
        new SceneObject
        {
            new GenericConditionListener
            {
                variable = counter,
                condition = new IntVariable.Condition { type = IntVariable.Condition.Type.MoreOrEqualThen, parameter = 3 },
                Up = () => calls.Add($"up at {counter.Value}"),
                Down = () => calls.Add($"down at {counter.Value}"),
            },
        }.Spawn();
        host.Step();
        foreach (var value in new[] { 2, 3, 3, 4, 2 }) counter.Value = value;
        // The listener reports its first state at the start. Of the values 2, 3, 3, 4, 2 only the
        // first 3 and the last 2 cross the limit of 3.
        Assert.Equal(["down at 1", "up at 3", "down at 2"], calls);

        host.LoadScene("Empty");
        // A scene variable is back at its starting value after the load.
        Assert.Equal(1, counter.Value);
        counter.Value = 9;
        Assert.Equal(5, writes);
    }

    [Fact]
    public void Holders_share_a_flag_and_give_their_raises_back()
    {
        var flag = new FlagVariable();
        var whileActive = new SceneObject { new RaiseFlagWhileActive { flag = flag } }.Spawn();
        var whileAlive = new SceneObject { new RaiseFlagWhileAlive { flag = flag } }.Spawn();
        whileActive.Active = whileAlive.Active = false;
        // Switching off gives back one raise; the other is kept as long as its object lives,
        // active or not.
        Assert.Equal(1, flag.Value);
        whileActive.Active = true;
        host.LoadScene("Empty");
        // The load destroys both objects, and with them goes the raise taken again above.
        Assert.Equal(0, flag.Value);
    }

    [Fact]
    public void Commands_run_in_order_and_each_group_finishes_once()
    {
        Command Say(string word) => Command.FromInstantAction(() => calls.Add(word));
        // The empty group finishes at once, or the sequence would stop there. In the third group c
        // does not wait for d, but e waits for both.
        Command.Sequence(Command.Parallel(), Command.Parallel(Say("a"), Say("b")), Command.Parallel(Say("d").WithDelay(1), Say("c")), Say("e"))
            .Run(() => calls.Add("done"));
        Assert.Equal(["a", "b", "c"], calls);
        host.Wait(2);
        Assert.Equal(["a", "b", "c", "d", "e", "done"], calls);
    }

    [Fact]
    public void Records_are_stored_by_their_fields_under_their_type_name()
    {
        PersistenceManager.Instance.Store(new Record { day = DayOfWeek.Tuesday, names = ["a+b"] });
        PersistenceManager.Instance.Store("pair", (true, 0));

        // The enum is stored as its number, the plus sign is left unescaped, and the property
        // Unsaved does not appear. The key is the full type name, with a plus before the nested
        // type.
        Assert.Equal("""{"day":2,"names":["a+b"]}""", host.Preferences.GetString("Gloomrun.Tests.Foundation.FoundationTests+Record"));
        Assert.Equal("""{"Item1":true,"Item2":0}""", host.Preferences.GetString("pair"));
        Assert.Equal(["a+b"], PersistenceManager.Instance.Load<Record>()!.names);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"day":2,"na""")]
    [InlineData("""{"day":"x"}""")]
    [InlineData("""{"names":null}""")]
    [InlineData("""{"names":[null]}""")]
    public void A_stored_text_that_is_no_record_gives_the_default_and_is_logged(string text)
    {
        host.Preferences.SetString("key", text);
        var fallback = new Record();
        // The caller gets the very object it passed in, not a copy.
        Assert.Same(fallback, PersistenceManager.Instance.Load("key", fallback));
        Assert.Contains(host.Log.Lines, line => line.Contains("\"key\""));
    }

    [Theory]
    [InlineData("""{"day":"x","names":["a"]}""", DayOfWeek.Friday, "a")]
    [InlineData("""{"day":1e308,"names":["a"]}""", DayOfWeek.Friday, "a")]
    [InlineData("""{"names":["a"]}""", DayOfWeek.Friday, "a")]
    [InlineData("""{"day":1,"names":[null]}""", DayOfWeek.Monday, "b")]
    [InlineData("""{"day":1,"names":"a"}""", DayOfWeek.Monday, "b")]
    public void A_record_keeps_the_fields_that_read_takes_the_rest_from_the_default_and_is_stored_again(string text, DayOfWeek day, string name)
    {
        host.Preferences.SetString("key", text);
        var loaded = PersistenceManager.Instance.Load("key", new Record { day = DayOfWeek.Friday, names = ["b"] });
        Assert.Equal((day, name), (loaded.day, Assert.Single(loaded.names)));
        // The mended record replaces the broken text, so the next load finds it whole.
        Assert.Equal(SaveJson.Write(loaded), host.Preferences.GetString("key"));
    }

    [Fact]
    public void A_pool_hands_items_out_in_turn_and_grows_when_all_are_taken()
    {
        var made = 0;
        var pool = new ObjectPool<string>(() => $"item {made++}", 2);
        // Two items are made beforehand and handed out last first; the third is made when the pool
        // is empty.
        Assert.Equal(["item 1", "item 0", "item 2"], [pool.GetItem(), pool.GetItem(), pool.GetItem()]);
        pool.ReleaseItem("item 1");
        // Count includes items that are taken, so it stays at 3 when a released one is used again.
        Assert.Equal(("item 1", 3), (pool.GetItem(), pool.Count));
    }

    [Fact]
    public void A_ramping_timer_counts_every_interval_that_has_ended()
    {
        var timer = RampingIntervalTimer.CreateAndStart(15, 60, 15);
        host.Wait(200);
        // The intervals are 15, 30, 45, 60 and then 60 again, ending at 15, 45, 90, 150 and 210.
        // At 200 four have ended, and a check uses them up, so the second gives 0.
        Assert.Equal((4, 0), (timer.Check(), timer.Check()));
        // This passes 210, the end of the fifth interval.
        host.Wait(10.5f);
        Assert.Equal(1, timer.Check());
    }

    [Theory]
    [InlineData("1.00:00:00", "1d")]
    [InlineData("1.05:59:00", "1d5h")]
    [InlineData("23:59:59.9", "23:59:59")]
    [InlineData("-1.02:00:00", "-02:00:00")]
    public void Cooldowns_read_short(string span, string expected) => Assert.Equal(expected, TimeSpan.Parse(span).ToPrettyCooldown());

    [Fact]
    public void The_day_turns_at_eight_utc()
    {
        var turn = new DateTime(2024, 1, 1, 8, 0, 0, DateTimeKind.Utc);
        Assert.True(turn.IsALaterPstDayThan(turn.AddMinutes(-1)));
        // 07:59 and 09:00 the day before fall between the same two turns, though their UTC dates
        // differ.
        Assert.False(turn.AddMinutes(-1).IsALaterPstDayThan(turn.AddHours(-23)));
        // The smallest date must not make the shift by eight hours fail.
        Assert.True(turn.IsALaterPstDayThan(DateTime.MinValue));
    }

    public sealed class Record
    {
        public DayOfWeek day;
        public string[] names = [];

        public int Unsaved { get; set; } = 3;
    }
}
