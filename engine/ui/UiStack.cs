/*
 * Walks down from each outermost canvas and lists what draws or catches the pointer, with the
 * order, alpha, clip and pointer flag in force there. Visit passes its state down by value, so a
 * change made in one branch does not reach its siblings. Collect refills one shared list, so a
 * span from an earlier call must not be kept.
 */
using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>One thing on screen, with what it inherits from above.</summary>
/// <param name="Clip">In screen units.</param>
public readonly record struct UiItem(UiComponent Component, int Order, float Alpha, Rect Clip, bool TakesPointer)
{
    /// <summary>It is a solid box that fills the screen.</summary>
    public bool HidesAllBehind =>
        Alpha >= 1
        && Component is Box { Alpha: >= 1, Radius: 0, Hollow: false, FillAmount: >= 1, BottomColor: null or { A: >= 1 } } box
        && box.Rect.OnScreen.Overlap(Clip) == Screen.Area;
}

/// <summary>Flattens all canvases into one list, from back to front.</summary>
internal sealed class UiStack
{
    private readonly List<UiItem> items = [];

    public ReadOnlySpan<UiItem> Collect()
    {
        items.Clear();
        foreach (var canvas in LiveList<Canvas>.Current)
        {
            // Visit reaches an inner canvas from the outermost one; starting here as well would
            // list its parts twice.
            if (canvas.SceneObject.Parent?.FindAbove<Canvas>() is not null) continue;
            Visit(canvas.SceneObject, new UiItem(canvas, canvas.SortingOrder, 1, Screen.Area, true));
        }
        return CollectionsMarshal.AsSpan(items);
    }

    private void Visit(SceneObject node, UiItem state)
    {
        // The state is settled before anything is inserted, so a graphic that comes before its
        // group still gets the group's alpha.
        var clips = false;
        foreach (var component in node.Components)
        {
            if (component is Canvas canvas)
            {
                if (!canvas.Enabled) return;
                if (canvas.OverrideSorting) state = state with { Order = canvas.SortingOrder, Clip = Screen.Area };
            }
            else if (component is CanvasGroup { Enabled: true } group)
            {
                if (group.IgnoresGroupsAbove) state = state with { Alpha = 1, TakesPointer = true };
                state = state with { Alpha = state.Alpha * group.Alpha, TakesPointer = state.TakesPointer && group.TakesPointer };
            }
            clips |= component is Clip;
        }
        foreach (var component in node.Components)
        {
            if (component is not UiComponent { Enabled: true } part) continue;
            if (part is Graphic || part.RaycastTarget) Insert(state with { Component = part });
        }
        // Narrowed only after the object's own parts went in, so a Clip cuts the children but not
        // a graphic beside it.
        if (clips) state = state with { Clip = state.Clip.Overlap(node.UiRect.OnScreen) };
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInScene) Visit(child, state);
        }
    }

    private void Insert(UiItem item)
    {
        // Equal orders keep the order of the visit: with 0, 0, 5 in the list, a new 0 goes in at
        // index 2.
        var place = items.Count;
        while (place > 0 && items[place - 1].Order > item.Order) place--;
        items.Insert(place, item);
    }
}
