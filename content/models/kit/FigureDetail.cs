namespace Gloomrun.Content.Models;

/// <summary>Swaps in the smooth mesh unless the character is seen from afar.</summary>
internal sealed class FigureDetail(Figure figure) : Component
{
    /// <summary>Enough for an icon, or across a room.</summary>
    public void UseMedium() => SceneObject.Get<MeshRenderer>().Mesh = figure.Medium;

    protected override void OnCreated()
    {
        if (SceneObject.FindAbove<SeenAcrossRoom>() is not null) UseMedium();
        else if (SceneObject.FindAbove<SeenFromAbove>() is null) SceneObject.Get<MeshRenderer>().Mesh = figure.Smooth;
    }
}

/// <summary>Marks a view in a round: its models stay light, and lift their chins so that the camera sees their faces.</summary>
internal sealed class SeenFromAbove : Component;

/// <summary>Marks a view that shares the screen with a room full of furniture.</summary>
internal sealed class SeenAcrossRoom : Component;

/// <summary>Tips its bone back in a view that is <see cref="SeenFromAbove"/>.</summary>
internal sealed class TipBack(float degrees) : Component
{
    protected override void OnCreated()
    {
        if (SceneObject.FindAbove<SeenFromAbove>() is not null) SceneObject.LocalRotation *= Turn.Euler(-degrees, 0, 0);
    }
}
