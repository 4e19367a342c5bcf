namespace Gloomrun.Content;

/// <summary>A piece of the kit: an object tree, and the one component in it that a screen wires up.</summary>
public sealed class Widget<T> : SceneObject where T : Component
{
    /// <summary>The part goes on the widget's own object, unless it is on another already.</summary>
    public Widget(string name, T part) : base(name)
    {
        Part = part.SceneObject is null ? Add(part) : part;
        Inside = this;
    }

    public T Part { get; }

    /// <summary>Where <see cref="With"/> puts things: a button's face, a list's content.</summary>
    public SceneObject Inside { get; init; }

    /// <summary>Keeps hold of the part: the text of a label, the button of a button.</summary>
    public Widget<T> As(out T part)
    {
        part = Part;
        return this;
    }

    public Widget<T> AsObject(out SceneObject whole)
    {
        whole = this;
        return this;
    }

    /// <summary>Adjusts the part where the kit has no word for it.</summary>
    public Widget<T> Set(Action<T> change)
    {
        change(Part);
        return this;
    }

    public Widget<T> With(params IEnumerable<SceneObject> children)
    {
        Inside.Add(children);
        return this;
    }
}
