/*
 * Lets a novice play a staged round for 20 seconds of host time and records each change of the
 * stick. The callback given to PlayUntil both samples the stick and decides when to stop. The
 * recorded changes are then checked for direction and for the time between them.
 */
using System.Numerics;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.Playtest;

public sealed class NoviceSteeringTests : IDisposable
{
    private readonly HeadlessHost host = new(preferences: new LaterSave().ToPreferences()) { FrameSeconds = 1 / 30f };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Market4", PlayerRole.Crewmate)]
    [InlineData("Mill2", PlayerRole.Impostor)]
    public void Presses_only_the_eight_key_directions_and_holds_each_until_it_may_change(string level, PlayerRole role)
    {
        var session = new StagedRound(host, level, role).Session;
        var novice = new NovicePlayer(host);
        var (presses, until) = (new List<(float At, Vector2 Key)>(), host.SecondsPlayed + 20);
        novice.PlayUntil(() =>
        {
            var key = host.Run.Input.HardwareStick;
            // Untouched until its first press.
            if (session.SessionActive && (presses.Count == 0 ? key != default : presses[^1].Key != key)) presses.Add((host.SecondsPlayed, key));
            return host.SecondsPlayed > until;
        });

        // Assert.All passes on an empty list, so without this a stick that never moved would
        // satisfy both checks below.
        Assert.True(presses.Select(press => press.Key).Distinct().Count(key => key != default) > 1, "it never turned");
        Assert.All(presses, press => Assert.True(IsKey(press.Key), $"{press.Key} at {press.At:0.00} s is no key direction"));
        Assert.All(presses.Zip(presses.Skip(1)), pair =>
        {
            // A hold is timed from one change to the next, and letting go counts as a change too.
            var held = pair.Second.At - pair.First.At;
            Assert.True(held > novice.KeyHoldSeconds - 0.001f, $"{pair.First.Key} was let go after {held:0.00} s");
        });
    }

    private static bool IsKey(Vector2 stick)
    {
        if (stick == default) return true;
        // The angle in eighths of a turn: a diagonal gives 1, while (0.5, 0.866) at 60 degrees
        // gives 1.33 and is refused.
        var eighths = MathF.Atan2(stick.Y, stick.X) / (MathF.PI / 4);
        return MathF.Abs(stick.Length() - 1) < 1e-4f && MathF.Abs(eighths - MathF.Round(eighths)) < 1e-4f;
    }
}
