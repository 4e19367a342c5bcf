namespace Norvane.Basics;

/// <summary>Settings found by their type. Of several, the first with the highest priority counts.</summary>
public abstract class AssetConfigs<T> : Asset where T : AssetConfigs<T>
{
    public int settingsPriority;

    /// <summary>For settings that the content must have; <see cref="Find"/> allows for none.</summary>
    public static T Instance => Find()!;

    public static T? Find() => Run.Current.Shared<Slot>().instance ??= Assets.All<T>().MaxBy(settings => settings.settingsPriority);

    private sealed class Slot
    {
        public T? instance;
    }
}
