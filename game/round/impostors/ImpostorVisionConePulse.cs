/*
 * Scales the renderers in a staggered loop driven by a single timer, while the brain's target
 * events repaint them all at once.
 */
using Norvane.Duskhollow.Impostor.AI;

namespace Norvane.Duskhollow.Impostor;

/// <summary>Sends the renderers on and below its object outwards one after another, in another colour during a chase.</summary>
public sealed class ImpostorVisionConePulse : Component
{
    public float period = 2;
    public float maxScale = 1;
    public Color withTargetColor = Color.Red;
    public Curve curve = Curve.Linear;

    private readonly Timer timer = new();
    private List<Renderer> items = [];

    protected override void OnStart()
    {
        timer.Restart();
        items = SceneObject.FindAllBelow<Renderer>();
        // At least one renderer must exist here; the first one's colour is what the whole set
        // returns to when the target is lost.
        var startingColor = items[0].Color;
        var owner = SceneObject.GetAbove<ImpostorAIBrain>();
        owner.HasTargetEvent += () => Paint(withTargetColor);
        owner.HasNoTargetEvent += () => Paint(startingColor);
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < items.Count; i++)
        {
            // Spreads the items evenly over one cycle: with four items and a period of 2, item 1
            // stands at 0.25 + 0.25 = 0.5 after half a second. The remainder sends an item that
            // passes 1 back to 0.
            var phase = (timer.ElapsedSeconds / period + (float)i / items.Count) % 1;
            items[i].SceneObject.LocalScale = new Vector3(curve.Evaluate(phase) * maxScale);
        }
    }

    private void Paint(Color color)
    {
        foreach (var item in items) item.Color = color;
    }
}
