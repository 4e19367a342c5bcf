using Gloomrun.Content.Levels;

namespace Gloomrun.Content.Round;

/// <summary>A chore: the thing that a crewmate turns into, and the thing that it is taken to. Models face +z.</summary>
public abstract class TaskKind
{
    public required string Name { get; init; }

    /// <summary>The objective until it has been picked up, and from then on.</summary>
    public required (string Fetch, string Use) Messages { get; init; }

    public required Model Carried { get; init; }

    /// <summary>The carried thing's right eye, which opens when somebody has turned into it.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>Degrees that it stands turned from the camera, to show a spout or a blade in profile.</summary>
    public float RestingYaw { get; init; } = 15;

    /// <summary>The share of their speed that is left to whoever carries it.</summary>
    public float CarryPace { get; init; } = 1;

    /// <summary>The part of the thing used that never changes.</summary>
    public Model? Fixture { get; init; }

    public Model? Before { get; init; }
    public Model? After { get; init; }

    /// <summary>Where on the thing used it all happens.</summary>
    public required Vector3 Spot { get; init; }

    public required ParticleEffect Effect { get; init; }
    public required Sound Sound { get; init; }

    /// <summary>It gives light once it is done.</summary>
    public bool Shines { get; init; }

    /// <summary>What it is done on: all that stays where it is used, before and after. A gathered thing is carried off.</summary>
    public IEnumerable<Model> Stand => new[] { Fixture, this is GatherTask ? null : Before, After }.OfType<Model>();

    /// <summary>The floor that its stand takes, which nobody walks through; null when it takes none.</summary>
    public Footing? Footing => field ??= Levels.Footing.Of(Stand.Where(model => !model.Underfoot).Select(model => model.Mesh));
}

public enum Gesture { Pour, Swish, Reach }

/// <summary>The carried thing is a tool, and works on each of several things in turn.</summary>
public sealed class WorkTask : TaskKind
{
    public required Gesture Gesture { get; init; }

    /// <summary>How high the tool hovers while it works.</summary>
    public float Lift { get; init; }

    /// <summary>What runs out of the tool as it works, and where.</summary>
    public (Color Color, Vector3 From)? Stream { get; init; }
}

/// <summary>The carried thing is a container. What is <see cref="TaskKind.Before"/>, modelled about its middle, hops into it.</summary>
public sealed class GatherTask : TaskKind
{
    /// <summary>Where in the container each piece comes to lie.</summary>
    public required Vector3[] Load { get; init; }

    public float LoadScale { get; init; } = 0.65f;
}

/// <summary>The carried thing is put in its place and becomes part of it.</summary>
public sealed class DeliverTask : TaskKind;
