/*
 * Lets SelectedListenerBase read the selected state once and then follow its changes.
 */
namespace Norvane.Common;

public interface ISelectable
{
    event Action<bool>? SelectedChanged;

    bool Selected { get; }
}
