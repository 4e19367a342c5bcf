/*
 * Asks for a yes or no with two buttons and takes silence for a no: when autocancelTime runs out,
 * the base class reports false through the same path as the reject button.
 */
namespace Norvane.Basics.UI;

public sealed class TimedPrompt : TimedQuestionPopup
{
    public float autocancelTime = 3;
    public required Button accept;
    public required Button reject;

    public bool isPromptUp => callback is not null;

    protected override float Seconds => autocancelTime;
    protected override bool AnswerWhenTimeIsUp => false;

    public void RunPrompt(Action<bool> callback) => Ask(callback);

    protected override void OnCreated()
    {
        accept.Clicked += () => Report(true);
        reject.Clicked += () => Report(false);
    }
}
