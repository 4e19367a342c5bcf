using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Progress;

/// <summary>Which weapon to offer after a win: those of the order in turn, then the skipped ones at random.</summary>
public sealed class WeaponProgress
{
    private readonly List<WeaponAsset> weaponOrder;
    private readonly State state;
    private WeaponAsset? drawn;

    public WeaponProgress(State? state, IEnumerable<WeaponAsset> weaponOrder)
    {
        this.state = state ?? new State();
        this.weaponOrder = [.. weaponOrder];
        KeepPossible(this.state);
    }

    public static void KeepPossible(State record) => record.index = Math.Clamp(record.index, 0, StoredNumber.MaxCount);

    public bool HasWeaponsToUnlock => weaponOrder.Exists(IsLocked);

    private bool randomizeWeapons => state.index >= weaponOrder.Count;

    /// <summary>The same one until it is taken, skipped or bought. Null when every weapon of the order is owned.</summary>
    public WeaponAsset? GetNextWeapon()
    {
        while (!randomizeWeapons && !IsLocked(weaponOrder[state.index])) state.index++;
        if (!randomizeWeapons) return weaponOrder[state.index];
        if (drawn is null || !IsLocked(drawn)) drawn = weaponOrder.FindAll(IsLocked).GetRandomOrDefault();
        return drawn;
    }

    public void OnWeaponCollected() => MoveOn();

    public void OnWeaponRejected() => MoveOn();

    public State GetSaveState() => state;

    private void MoveOn() => (state.index, drawn) = (state.index + 1, null);

    private static bool IsLocked(WeaponAsset weapon) => !CustomizationManager.Instance.WeaponsWardrobe.IsEnabled(weapon);

    public sealed class State
    {
        public int index;
    }
}
