/*
 * Shows one message at a time and runs its callback at most once, when the button is clicked.
 */
namespace Norvane.Basics.TutorialSystem;

public sealed class TutorialMessagePopup : Popup
{
    public required Text text;
    public required Image icon;
    public required Button button;
    public required Sprite defaultSprite;

    private Action? callback;

    public void ShowMessage(Message message, Action callback)
    {
        ApplyMessage(message);
        this.callback = callback;
    }

    /// <summary>
    /// A message without a sprite gets the default one, but useSprite alone decides whether the
    /// icon shows.
    /// </summary>
    public void ApplyMessage(Message message) =>
        (text.Value, icon.SceneObject.Active, icon.Sprite) = (message.text, message.useSprite, message.sprite ?? defaultSprite);

    protected override void OnCreated() => button.Clicked += OnClickNext;

    private void OnClickNext()
    {
        var pending = callback;
        // Cleared before the call, because the callback may show another message and set a new
        // callback, which clearing afterwards would erase.
        callback = null;
        pending?.Invoke();
    }

    public sealed class Message
    {
        public required string text;
        public bool useSprite;
        public Sprite? sprite;
    }
}
