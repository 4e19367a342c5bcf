using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>A real level begun in a chosen role, for looking at one thing at a time. It steers by the stick.</summary>
public sealed class StagedRound
{
    private readonly HeadlessHost host;
    private readonly List<Vector3> path = [];

    /// <param name="arrange">Changes the level after it is built and before it is filled.</param>
    public StagedRound(HeadlessHost host, string level, PlayerRole role, Action<GameplaySceneBuilder>? arrange = null)
    {
        this.host = host;
        host.Run.MakeCurrent();
        World.Loaded += Arrange;
        host.LoadScene(level);
        World.Loaded -= Arrange;
        Session = World.Get<GameplaySession>();
        host.WaitUntil(() => Session.HasBegun);

        void Arrange(string _)
        {
            var builder = World.Get<GameplaySceneBuilder>();
            builder.playerRoleOverride = role;
            builder.session.SetupAsMapLevel();
            arrange?.Invoke(builder);
        }
    }

    public GameplaySession Session { get; }
    public CrewmateCharacter Crewmate => Session.PlayerCrewmate!;
    public SceneObject Body => Session.PlayerCrewmate?.SceneObject ?? Session.Impostors[0].SceneObject;

    /// <summary>Takes the impostors out of the level, so that nothing interrupts.</summary>
    public StagedRound InPeace()
    {
        foreach (var impostor in Session.Impostors) impostor.SceneObject.Active = false;
        return this;
    }

    /// <summary>Heads for a place, asked anew each frame, until something has happened.</summary>
    public void Walk(Func<Vector3?> to, Func<bool> until, float atMostSeconds = 60)
    {
        var area = World.Get<WalkableArea>();
        host.WaitUntil(() =>
        {
            var found = to() is { } goal && area.FindPath(area.Nearest(Body.Position, 2) ?? default, area.Nearest(goal, 2) ?? goal, path);
            var corner = found ? path.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, Body.Position) > 0.15f, path[^1]) : Body.Position;
            host.Run.Input.HardwareStick = (corner - Body.Position).XZ().Normalized();
            return until();
        }, atMostSeconds);
        host.Run.Input.HardwareStick = default;
    }

    public void DoTasks(Func<bool> until) => Walk(() => Crewmate.ActiveTask?.ItemsToCollect.FirstOrDefault()?.SceneObject.Position, until);
}
