namespace Norvane.Customization;

/// <summary>The items of one kind, of which one is worn. "Enabled" means owned.</summary>
public interface IWardrobe<T>
{
    event Action<T>? Equiped;
    event Action<T>? Enabled;

    T Equipped { get; }
    IReadOnlyList<T> AllItems { get; }

    bool IsEnabled(T item);

    /// <summary>Neither checks nor changes ownership.</summary>
    void Equip(T item);
}
