/*
 * Feeds a new Eye a series of looks and checks the velocity in its last answer. The Eye carries
 * earlier looks from call to call, so a case's arrays run in time order, one element per look.
 */
using System.Numerics;

namespace Gloomrun.Tests.Playtest;

public sealed class EyeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject[] people = [new SceneObject("a").Spawn(), new SceneObject("b").Spawn()];

    public void Dispose() => host.Dispose();

    // Each look sees one person, at a time and a place along x; the game's own velocity is never to be believed.
    [Theory]
    [InlineData(new[] { 0f }, new[] { 0 }, new[] { 3f }, 0)]
    [InlineData(new[] { 0f, 0.2f }, new[] { 0, 0 }, new[] { 3f, 4f }, 5)]
    [InlineData(new[] { 0f, 0.2f, 0.4f }, new[] { 0, 0, 0 }, new[] { 0f, 1f, 3f }, 7.5f)]
    [InlineData(new[] { 0f, 1f }, new[] { 0, 0 }, new[] { 0f, 2f }, 0)]
    [InlineData(new[] { 0f, 0.2f }, new[] { 1, 0 }, new[] { 0f, 2f }, 0)]
    public void Judges_a_speed_only_from_its_own_recent_looks_at_the_same_one(float[] times, int[] whom, float[] places, float speed)
    {
        var eye = new Eye();
        Sighting[] judged = [];
        foreach (var (at, who, x) in times.Zip(whom, places))
        {
            // The 100 is the false velocity; the answer must come from the places instead, as in 3
            // / 0.4 = 7.5 across three looks, not 2 / 0.2 = 10 from the last two.
            judged = eye.Judge(at, [new Sighting(people[who], new Vector3(x, 0, 0), new Vector3(100, 0, 0))]);
        }
        Assert.Equal(new Vector3(speed, 0, 0), judged[0].Velocity);
    }
}
