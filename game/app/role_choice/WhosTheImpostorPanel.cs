/*
 * Plays a short interlude in which horns jump between character portraits. OnStart dresses the
 * portraits and starts the timer by which OnUpdate moves the horns, while Attacher keeps them on
 * the chosen face. Show stores a callback, which OnShowOver calls when the time runs out or the
 * player skips.
 */
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Session;

/// <summary>A moment's suspense for a crewmate: a pair of horns hops from one face to the next.</summary>
public sealed class WhosTheImpostorPanel : Component
{
    public required Animator animator;
    public required Attacher hornsAttacher;
    public required Button skipButton;
    public float showTime = 2;
    public float switchTime = 1;
    public Action? ShownEvent;

    private List<CharacterPortrait> portraits = [];
    private IntervalTimer portraitSwitchTimer = null!;
    private Action? callback;

    public void Show(Action callback)
    {
        this.callback = callback;
        SceneObject.Active = true;
        ShownEvent?.Invoke();
        animator.Play("show");
        skipButton.Clicked += OnShowOver;
        // The callback is null if the show ended within this half second; the skip button then
        // stays hidden.
        Wait.ForSecondsThenDo(0.5f, () => skipButton.SceneObject.Active = this.callback is not null);
        Wait.ForSecondsThenDo(showTime, OnShowOver);
    }

    protected override void OnStart()
    {
        var chooser = OutfitChooser.BuildCharactersChooser();
        portraits = SceneObject.FindAllBelow<CharacterPortrait>();
        foreach (var portrait in portraits) portrait.SetupFor(chooser.ChooseOne());
        portraitSwitchTimer = IntervalTimer.CreateAndStart(switchTime);
        MoveHorns();
    }

    protected override void OnUpdate()
    {
        if (portraitSwitchTimer.SimpleCheck()) MoveHorns();
    }

    /// <summary>
    /// Leaving out the present face makes the horns really move. With a single portrait nothing is
    /// left on the second pass, so the target becomes null.
    /// </summary>
    private void MoveHorns() => hornsAttacher.target =
        portraits.Select(portrait => portrait.SceneObject).Where(face => face != hornsAttacher.target).GetRandomOrDefault(Rng.Decor);

    private void OnShowOver()
    {
        // The skip button and the timer both lead here; the first clears the callback and the
        // later one does nothing.
        if (callback is not { } pending) return;
        callback = null;
        skipButton.SceneObject.Active = false;
        pending();
    }
}

public sealed class CharacterPortrait : Component
{
    public void SetupFor(CharacterAsset? characterAsset) => SceneObject.Get<Image>().Sprite = characterAsset?.portraitSprite;
}
