/*
 * Attaches a piece to a named point of the active character model and tells it which view it
 * belongs to. Attach places the piece and then calls SetupFor, which stores the view and runs the
 * callbacks that waited for it. Components on the piece use OnSetup, so they need not know whether
 * attaching has already happened.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>A piece that hangs on one point of a character model.</summary>
public class SkinDecoration : Component
{
    public DecorationPointId position;
    public Vector3 localOffset;

    private Action<CharacterVisuals>? setupCallback;

    public CharacterVisuals? visuals { get; private set; }

    public static void Attach(CharacterVisuals visuals, SkinDecoration instance) => Attach(visuals, instance, instance.position);

    public static void Attach(CharacterVisuals visuals, SkinDecoration instance, DecorationPointId position)
    {
        // Needs an active character whose decoration table holds this point; the lookup throws
        // otherwise.
        var point = visuals.ActiveCharacterInstance!.GetDecorationPoint(position);
        if (instance.SceneObject.Parent != point) instance.SceneObject.SetParent(point);
        instance.SceneObject.LocalPosition = instance.localOffset;
        instance.SetupFor(visuals);
    }

    public virtual void SetupFor(CharacterVisuals view)
    {
        // Set before the callbacks run, so an OnSetup call made from inside one is answered at
        // once.
        visuals = view;
        setupCallback?.Invoke(view);
        // Waiting callbacks run once, and attaching the piece again does not repeat them.
        setupCallback = null;
    }

    /// <summary>Calls back once this piece belongs to a view.</summary>
    public void OnSetup(Action<CharacterVisuals> callback)
    {
        if (visuals is null) setupCallback += callback;
        else callback(visuals);
    }
}
