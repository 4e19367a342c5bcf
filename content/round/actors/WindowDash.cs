using Norvane.Duskhollow;
using Norvane.Duskhollow.AI;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Obstacles;

namespace Gloomrun.Content.Round;

/// <summary>A frightened bot with a window at its back takes it. Routes never lead through windows, so it is steered there.</summary>
internal sealed class WindowDash(ImpostorCheckArea ears) : Component
{
    private const float Range = 4.5f;
    private const float WidestApproach = 60;

    // Long enough for the brain to have chosen its own way out, which this replaces.
    private const float Hesitation = 0.1f;

    private Vector3? fledFrom;

    private Vector3 Here => SceneObject.Position;
    private AICharacterMovement Legs => SceneObject.Get<AICharacterMovement>();

    // Hiding ends by itself. A stroll ends only on arrival, so its goal must not be replaced.
    private bool IsHiding => SceneObject.Get<CrewmateAIBrain>().IsHiding;

    public void Consider() => Tween.After(Hesitation, this, Dash);

    protected override void OnCreated() => SceneObject.Get<CrewmateCharacter>().triggers.Landed += RunOn;

    private void Dash()
    {
        if (!IsHiding || ears.ObjectsInArea is not [var impostor, ..]) return;
        var danger = impostor.SceneObject.Position;
        if (World.FindAll<JumpableWindowEntrance>().FirstOrDefault(entrance => IsWayOut(entrance, danger)) is not { } way) return;
        fledFrom = danger;
        Legs.SetTarget(way.SceneObject.Position);
    }

    private bool IsWayOut(JumpableWindowEntrance entrance, Vector3 danger)
    {
        var way = entrance.SceneObject.Position - Here;
        return way.Length() < Range && Maths.Angle(way, entrance.Direction) < WidestApproach && Maths.Angle(way, Here - danger) < 90;
    }

    private void RunOn()
    {
        if (fledFrom is { } danger && IsHiding) Legs.SetTarget(World.Get<AIMapData>().GetHideWaypoint(Here, danger).Position);
        fledFrom = null;
    }
}
