namespace Gloomrun.Engine;

/// <summary>A choice of one among several texts. How the list looks and opens is up to others.</summary>
public sealed class Dropdown : Component
{
    public event Action? Changed;

    /// <summary>Setting them chooses the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Index = 0;
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }
}
