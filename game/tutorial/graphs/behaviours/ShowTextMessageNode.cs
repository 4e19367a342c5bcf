/*
 * Shows a list of messages in one popup, moving on at each button press, then closes the popup
 * and, if asked, finishes the step.
 */
namespace Norvane.Basics.TutorialSystem;

public sealed class ShowTextMessageNode : TutorialStepBehaviourNode
{
    public bool finishAfterMessages = true;
    public TutorialMessagePopup.Message[] messages = [];

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(ShowTextMessageNode node) : TutorialStepBehaviourInstance
    {
        private TutorialMessagePopup popup = null!;
        /// <summary>
        /// ShowNextMessage increments first, so -1 leads to message 0. With two messages the third
        /// call reaches 2 and closes; an empty list closes at once.
        /// </summary>
        private int index = -1;

        protected override void OnStepBegin()
        {
            popup = Popup.Spawn<TutorialMessagePopup>();
            ShowNextMessage();
        }

        private void ShowNextMessage()
        {
            if (++index < node.messages.Length)
            {
                popup.ShowMessage(node.messages[index], ShowNextMessage);
                return;
            }
            popup.Close();
            if (node.finishAfterMessages) step.OnFinishTrigger();
        }
    }
}
