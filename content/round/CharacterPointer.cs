/*
 * Shows, hides and scales the bubble of a pin according to where the pin's target is. The pin and
 * its target are read at the start, so the target must be set before then. After that each late
 * update asks WantedSize for a goal and eases the size towards it, with zero meaning hidden.
 */
using Norvane.Duskhollow.Crewmate;

namespace Gloomrun.Content.Round;

/// <summary>Points from the screen's edge to somebody of the other side who is out of view. It grows as they come nearer.</summary>
public sealed class CharacterPointer(SceneObject bubble, Image picture, float range) : Component
{
    /// <summary>
    /// The scale is 1 at a distance of 8 and 0.55 at 22; halfway, at 15, it is 0.775.
    /// </summary>
    private const float Near = 8, Far = 22;

    // All of the screen that the display's top rows leave free.
    private static readonly Rect PlainView = Rect.Between(Vector2.Zero, Screen.Area.Size - Vector2.UnitY * 380);

    private UIPinToWorldObject pin = null!;
    private FollowCamera camera = null!;
    private CrewmateCharacter? prey;
    private float size;

    public SceneObject? PointsAt => bubble.Active ? pin.target : null;

    protected override void OnCreated() => pin = SceneObject.Get<UIPinToWorldObject>();

    protected override void OnStart()
    {
        camera = World.Get<FollowCamera>();
        prey = pin.target?.Find<CrewmateCharacter>();
        // Without a crewmate or a character asset the picture keeps the sprite it was built with.
        if (prey?.visuals.GetOutfitSetup().characterAsset is { } character) picture.Sprite = character.portraitSprite;
    }

    protected override void OnLateUpdate()
    {
        // Six units a second, so growing from nothing to full size takes a sixth of a second.
        size = Maths.MoveTowards(size, WantedSize(), Time.Delta * 6);
        // The comparison with 0 binds tighter than !=, so Active is set only when it has to
        // change.
        if (bubble.Active != size > 0) bubble.Active = size > 0;
        bubble.LocalScale = new Vector3(size);
        // Cancels any turn inherited from the pin, so the portrait stays upright.
        picture.SceneObject.Rotation = Quaternion.Identity;
    }

    private float WantedSize()
    {
        if (!pin.target.Exists() || !camera.Target.Exists() || Camera.Main is not { } eye) return 0;
        if (PlainView.Contains(eye.WorldToScreen(pin.target.Position))) return 0;
        // A target that is no crewmate skips this test.
        if (prey is not null && (!prey.IsAlive || prey.IsInvisible.Value)) return 0;
        var distance = Vector3.Distance(camera.Target.Position, pin.target.Position);
        return distance > range ? 0 : 1 - 0.45f * Maths.InverseLerp(Near, Far, distance);
    }
}
