using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Progress;

/// <summary>Which weapon to offer after a win: those of the order in turn, then the skipped ones at random.</summary>
public sealed class WeaponProgress
{
    private readonly List<WeaponAsset> weaponOrder;
    private readonly State state;

    public WeaponProgress(State? state, IEnumerable<WeaponAsset> weaponOrder)
    {
        this.state = state ?? new State();
        this.weaponOrder = [.. weaponOrder];
        StoredNumber.KeepWithin(ref this.state.index, 0, StoredNumber.MaxCount, "place in the weapon order");
    }

    public bool HasWeaponsToUnlock => weaponOrder.Exists(IsLocked);

    private bool randomizeWeapons => state.index >= weaponOrder.Count;

    /// <summary>Null when every weapon of the order is owned.</summary>
    public WeaponAsset? GetNextWeapon()
    {
        while (!randomizeWeapons && !IsLocked(weaponOrder[state.index])) state.index++;
        return randomizeWeapons ? weaponOrder.FindAll(IsLocked).GetRandomOrDefault() : weaponOrder[state.index];
    }

    public void OnWeaponCollected() => state.index++;

    public void OnWeaponRejected() => state.index++;

    public State GetSaveState() => state;

    private static bool IsLocked(WeaponAsset weapon) => !CustomizationManager.Instance.WeaponsWardrobe.IsEnabled(weapon);

    public sealed class State
    {
        public int index;
    }
}
