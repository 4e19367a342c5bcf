namespace Norvane.Common;

/// <summary>Holds work back until something is available, then does it in order.</summary>
public sealed class CallbackHolder
{
    private Action? heldCallbacks;

    public bool Available
    {
        get;
        set
        {
            field = value;
            if (!value) return;
            var due = heldCallbacks;
            heldCallbacks = null;
            due?.Invoke();
        }
    }

    public void FireWhenAvailable(Action callback)
    {
        if (Available) callback();
        else heldCallbacks += callback;
    }
}
