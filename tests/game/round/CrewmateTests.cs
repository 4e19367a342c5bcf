/*
 * Checks what befalls a crewmate: changing into items, being revived, jumping through windows,
 * hiding and rising as a zombie. Every round is staged in peace through one helper, so the
 * impostor does not disturb the timing, and tests that need a catch call Kill themselves. The
 * waits are chosen to fall just before or after the moment under test, so changing a duration in
 * the game means changing them too.
 */
using Gloomrun.Content;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Obstacles;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Tests.Round;

public sealed class CrewmateTests : IDisposable
{
    private readonly HeadlessHost host = new(preferences: new LaterSave().ToPreferences());

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_item_dropped_for_another_takes_its_slowness_with_it()
    {
        var round = Begin("Market1");
        round.DoTasks(until: () => Variables.Flag("playerTransformed").IsUp);
        // An item whose task nobody is doing, so it cannot be the one the crewmate already is.
        var other = World.FindAll<TaskItem>().First(item => item.grabWhenUsed && item.Task.Crewmate is null);
        other.speedMultiplier = 0.5f;
        var movement = round.Body.Get<PlayerMovement>();
        // The modifier is registered under the current item, which is the key by which it must be
        // taken away when that item is dropped.
        movement.AddSpeedModifier(round.Crewmate.transformer.CurrentItem!, 0.1f, FloatStat.Modifier.Multiplicative);

        round.Crewmate.TransformTo(other);

        // The usual speed of 6 times the new item's 0.5. Had the old modifier stayed, it would be
        // 6 × 0.5 × 0.1 = 0.3.
        Assert.Equal(3, movement.Speed.Value);
    }

    [Fact]
    public void A_task_that_ends_during_the_glide_leaves_the_crewmate_itself_and_free()
    {
        var round = Begin("Market1");
        var (crewmate, flag) = (round.Crewmate, Variables.Flag("playerTransformed"));
        round.DoTasks(until: () => crewmate.transformer.IsTransformed);
        // Kept now, since the transformer may no longer hold it once the task has ended.
        var item = crewmate.transformer.CurrentItem!;
        // Raised by hand to show that ending the task in mid-glide does not lower it. It is then
        // lowered by hand, and a second later it must still be down, so the broken-off glide may
        // not raise it either.
        flag.Raise();

        crewmate.OnTaskFinished(item.Task);
        Assert.True(flag.IsUp);
        flag.Lower();
        host.Wait(1);

        Assert.False(flag.IsUp);
        // The model must be back under its own item and not left hanging on the crewmate.
        Assert.Same(item.SceneObject, item.model.SceneObject.Parent);
        Assert.True(crewmate.CanInteract && crewmate.transformer.baseModel.ActiveInScene);
    }

    [Fact]
    public void A_touch_revives_a_friend_for_five_coins_and_three_safe_seconds()
    {
        // No coins are laid out, so the change in the balance can come only from the revival and
        // not from the walk to the friend.
        var round = Begin("Market1", builder => (builder.crewmateCount, builder.coinSpawnPointsToSelect) = (2, 0));
        var friend = round.Session.crewmates.First(crewmate => !crewmate.IsPlayer);
        friend.Kill();
        host.Wait(0.6f);
        Assert.True(friend.transformer.tombstone.ActiveInScene);
        var coins = ProgressManager.Instance.coinWallet.Balance;

        round.Walk(() => friend.SceneObject.Position, until: () => friend.IsAlive);

        Assert.Equal(coins + 5, ProgressManager.Instance.coinWallet.Balance);
        // 2.9 seconds is just inside the three safe ones, and the 0.2 added below makes 3.1, just
        // past them.
        host.Wait(2.9f);
        // The call is a real attempt at a catch, and its false result is the protection being
        // tested.
        Assert.False(friend.OnCaughtByImpostor(round.Session.Impostors[0]) || friend.transformer.tombstone.Active);
        host.Wait(0.2f);
        Assert.False(friend.IsJustRevived);
    }

    /// <summary>
    /// A facing of 20 degrees is kept, -70 is held at -45, and 80 is too far aside for a jump,
    /// which the null stands for.
    /// </summary>
    [Theory]
    [InlineData(20, 20f)]
    [InlineData(-70, -45f)]
    [InlineData(80, null)]
    public void A_window_is_jumped_as_the_crewmate_faces_within_limits(float facing, float? slant)
    {
        var round = Begin("Cottage3", builder => builder.crewmateCount = 1);
        var window = World.Get<JumpableWindow>().SceneObject;
        var start = window.Position - window.Forward * 0.9f;
        (round.Body.Position, round.Body.Rotation) = (start, window.Rotation * Turn.Euler(0, facing, 0));

        host.Wait(1);

        // A jump ends 3 units from the start along the limited direction. Without a jump the
        // crewmate is expected where it began.
        var landing = slant is { } degrees ? start + (window.Rotation * Turn.Euler(0, degrees, 0)).Rotate(Vector3.UnitZ * 3) : start;
        // The landing point is moved to the nearest walkable ground before comparing, as the exact
        // point may lie off it.
        Assert.True(Vector3.Distance(WalkableArea.Current.Nearest(landing, 3)!.Value, round.Body.Position) < 0.05f);
        Assert.Equal(slant is null ? 0 : 1, Variables.Int("windowJumps").Value);
    }

    [Fact]
    public void Standing_still_hides_the_player_in_the_observatory_and_the_caught_rise_in_the_pumpkin_patch()
    {
        var round = Begin("SpaceStealth1");
        host.Wait(1);
        Assert.True(round.Crewmate.IsInvisible.Value);
        host.Run.Input.HardwareStick = new Vector2(0.1f, 0);
        host.Step(3);
        Assert.False(round.Crewmate.IsInvisible.Value);
        // A stick pushed only a tenth of the way still gives the full speed of 6.
        Assert.Equal(6, round.Crewmate.movement.Velocity.Length(), 3);

        // Ends the first round, so that the second level starts in a fresh run of the same host.
        host.Restart();
        var friend = Begin("Zombie1").Session.crewmates.First(crewmate => !crewmate.IsPlayer);
        friend.Kill();
        host.Wait(0.6f);
        Assert.False(friend.SceneObject.Active);
        // The friend's own object is switched off, so the zombie is recognised by wearing the same
        // character.
        Assert.Same(friend.visuals.Character, World.Get<Norvane.Duskhollow.Impostor.ImpostorCharacter>().visuals.Character);
    }

    private StagedRound Begin(string level, Action<GameplaySceneBuilder>? arrange = null) =>
        new StagedRound(host, level, PlayerRole.Crewmate, arrange).InPeace();
}
