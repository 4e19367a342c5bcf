/*
 * Hit-tests the pointer on each event except a cancel, and reports to the nearest object at or
 * above the hit that has an enabled component of the wanted kind. Press chooses the press, tap and
 * drag targets once, so a drag keeps its object even after the pointer has left it. Drag gives up
 * the tap as soon as the movement counts as a drag, and Release closes whatever is still open and
 * clears the targets.
 */
namespace Gloomrun.Engine;

/// <summary>Turns the pointer's events into presses, taps, drags and hovers on UI objects.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24;

    private SceneObject? pressed;
    private SceneObject? tapped;
    private SceneObject? dragged;
    private SceneObject? hovered;
    private bool dragging;
    private Pointer pointer;

    public void Route(PointerEvent pointerEvent)
    {
        var (phase, position, wheel) = pointerEvent;
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        var hit = phase == PointerPhase.Cancel ? null : UiSystem.Current.HitTest(position);
        Hover(Nearest<IHoverable>(hit));
        // An Up at a new position counts as a move first, so the last stretch of a drag is
        // reported before its end, and a quick flick without a Move in between becomes a drag and
        // not a tap.
        if (phase is PointerPhase.Move or PointerPhase.Up && pointer.Delta != default) Drag();
        // A Down also closes a press that never got its Up. With null no tap can come of it: only
        // an empty tapped matches, and Tell does nothing for that.
        if (phase is PointerPhase.Down or PointerPhase.Cancel) Release(over: null);
        if (phase == PointerPhase.Down) Press(hit);
        if (phase == PointerPhase.Up) Release(hit);
        if (phase == PointerPhase.Wheel) Tell<IWheelable, float>(Nearest<IWheelable>(hit), wheel, static (to, n) => to.OnWheel(n));
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsActiveAndEnabled) return node;
            }
        }
        return null;
    }

    private static void Tell<T, TValue>(SceneObject? node, TValue value, Action<T, TValue> report)
    {
        // By index, because a handler may add components.
        for (var i = 0; node.Exists() && i < node.Components.Length; i++)
        {
            // Checked again at each step, because an earlier handler may have disabled this
            // component, just as it may have destroyed the node.
            if (node.Components[i] is not ({ IsActiveAndEnabled: true } and T handler)) continue;
            Log.Guard(static call => call.report(call.handler, call.value), (report, handler, value));
        }
    }

    private void Hover(SceneObject? over)
    {
        if (over == hovered) return;
        Tell<IHoverable, bool>(hovered, false, static (to, on) => to.OnHoverChanged(on));
        hovered = over;
        Tell<IHoverable, bool>(hovered, true, static (to, on) => to.OnHoverChanged(on));
    }

    private void Press(SceneObject? hit)
    {
        pointer = new Pointer(pointer.Position, pointer.Position, default);
        (pressed, tapped, dragged) = (Nearest<IPressable>(hit), Nearest<ITappable>(hit), Nearest<IDraggable>(hit));
        UiSystem.Current.Selected = Nearest<Control>(hit);
        Tell<IPressable, Pointer>(pressed, pointer, static (to, p) => to.OnPointerDown(p));
    }

    private void Drag()
    {
        if (!dragged.Exists()) return;
        if (!dragging)
        {
            var slipped = Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold;
            // A move of 23 units from the press position returns here and can still end as a tap;
            // at 24 the drag starts.
            if (slipped && dragged.Find<IDraggable>()?.DragsAtOnce != true) return;
            (dragging, tapped) = (true, null);
            // When the drag belongs to another object than the press, such as a list around a
            // button, the pressed one gets its up now. LetGo clears pressed, so Release sends no
            // second one.
            if (pressed != dragged) LetGo();
            Tell<IDraggable, Pointer>(dragged, pointer, static (to, p) => to.OnDragStarted(p));
        }
        Tell<IDraggable, Pointer>(dragged, pointer, static (to, p) => to.OnDragged(p));
    }

    private void Release(SceneObject? over)
    {
        LetGo();
        if (dragging) Tell<IDraggable, Pointer>(dragged, pointer, static (to, p) => to.OnDragEnded(p));
        if (Nearest<ITappable>(over) == tapped) Tell<ITappable, Pointer>(tapped, pointer, static (to, p) => to.OnTapped(p));
        (tapped, dragged, dragging) = (null, null, false);
    }

    private void LetGo()
    {
        Tell<IPressable, Pointer>(pressed, pointer, static (to, p) => to.OnPointerUp(p));
        pressed = null;
    }
}
