/*
 * Lets the player pay stars into the active piece by pressing or holding. OnPressed pays at once
 * and restarts reclickTimer; while pressed is set, OnUpdate pays again whenever the timer fires.
 * Pay goes through bedroomManager.OnStarPressed, and the manager's events bring the new state back
 * to the label, the circle and the star's position.
 */
using Norvane.Common.UI;

namespace Norvane.Duskhollow.Bedroom;

/// <summary>The star over the active piece. A press pays one star; held, it goes on paying, faster and faster.</summary>
public sealed class UnlockStar : BedroomFollower
{
    public required PressButton button;
    public required Text costPriceFeedback;
    public required Graphic progressCircle;
    public float animTime = 0.7f;
    public required SceneObject minSize;
    public required SceneObject normalSize;
    public float reclickIntervalStart = 1;
    public float reclickIntervalEnd = 0.1f;
    public float reclickIntervalStep = 0.5f;

    private bool firstTime = true;
    private RampingIntervalTimer reclickTimer = null!;
    private Tween? tween;
    private bool pressed;

    protected override void OnStart()
    {
        reclickTimer = new RampingIntervalTimer(reclickIntervalStart, reclickIntervalEnd, reclickIntervalStep,
            RampingIntervalTimer.RampMode.Multiply);
        bedroomManager.SpentAmountChanged += OnSpentAmountChange;
        bedroomManager.ActiveFurnitureChanged += OnActiveFurnitureChange;
        button.pointerDownEvent += OnPressed;
        button.pointerUpEvent += Release;
        // Called by hand to show the state from before the handlers were attached. With a piece
        // active, this also uses up firstTime, so the star does not pulse on appearing.
        OnSpentAmountChange();
        OnActiveFurnitureChange();
    }

    protected override void OnUpdate()
    {
        if (pressed && reclickTimer.SimpleCheck()) Pay();
    }

    private void OnPressed()
    {
        pressed = true;
        Pay();
        // If the first payment already ended the hold, pressed is false by now and the restarted
        // timer pays nothing.
        reclickTimer.Restart();
    }

    private void Release() => pressed = false;

    private void Pay()
    {
        var (amount, finished) = bedroomManager.OnStarPressed();
        // Ends the hold once the piece is finished or nothing was paid, so that it does not run on
        // into the next piece. Paying again takes a new press.
        if (finished || amount == 0) Release();
    }

    private void OnSpentAmountChange()
    {
        // With no active piece there is no price to show, and firstTime stays set for the first
        // one that comes.
        if (bedroomManager.CurrentBedroomProgress is not { ActiveFurniture: { } piece, SpentAmount: var spent }) return;
        if (!firstTime) PulseAnimation();
        firstTime = false;
        costPriceFeedback.Value = $"{spent}/{piece.value}";
        // The cast keeps the fraction: 3 spent of 4 fills 0.75 of the circle.
        progressCircle.FillAmount = (float)spent / piece.value;
    }

    private void OnActiveFurnitureChange()
    {
        var piece = bedroomManager.CurrentBedroomProgress.ActiveFurniture;
        if (piece is not null) SceneObject.Position = new Vector3(Camera.Main!.WorldToScreen(piece.starPosition.Position), 0);
        SceneObject.Active = piece is not null;
        Release();
    }

    private void PulseAnimation()
    {
        // A pulse still running would go on changing the scale that is reset here.
        tween?.Kill();
        SceneObject.LocalScale = minSize.LocalScale;
        tween = SceneObject.TweenScale(normalSize.LocalScale, animTime);
    }
}
