namespace Norvane.Common;

public delegate void CurrencyChangeHandler(int prevValue, int newValue);

/// <summary>The balance of one currency. It stops at the ends of its range instead of wrapping round.</summary>
public sealed class Wallet(int startingBalance, float incomeMultiplier)
{
    private int outOfSight;

    public event CurrencyChangeHandler? BalanceChanged;

    /// <summary>Raised before the balance changes.</summary>
    public event Action<int>? BalanceSpent;

    /// <summary>Raised before the balance changes, with the amount before the multiplier.</summary>
    public event Action<int>? BalanceGained;

    /// <summary>Raised when credit held out of sight comes into view.</summary>
    public event Action? ShownBalanceChanged;

    /// <summary>Writing it raises no event; <see cref="SetBalance"/> does.</summary>
    public int Balance { get; set; } = startingBalance;

    /// <summary>What the currency bar shows: the balance less what is still on its way there.</summary>
    public int ShownBalance => Math.Max(0, Balance - outOfSight);

    public float IncomeMultiplier { get; set; } = incomeMultiplier;

    public bool CanSpend(int amount) => Balance >= amount;

    public bool TrySpend(int amount)
    {
        if (!CanSpend(amount)) return false;
        Spend(amount);
        return true;
    }

    /// <summary>Pays whether or not the balance covers it.</summary>
    public void Spend(int amount)
    {
        BalanceSpent?.Invoke(amount);
        SetBalance(int.CreateSaturating((long)Balance - amount));
    }

    public void Gain(int amount)
    {
        BalanceGained?.Invoke(amount);
        var credit = (int)MathF.Round(amount * IncomeMultiplier, MidpointRounding.ToEven);
        SetBalance(int.CreateSaturating((long)Balance + credit));
    }

    /// <summary>
    /// Keeps an amount out of <see cref="ShownBalance"/> until the returned action runs. Hold it before the credit,
    /// which is then safe at once while the bar counts up only as the icons land.
    /// </summary>
    public Action HoldOutOfSight(int amount)
    {
        outOfSight += amount;
        return () =>
        {
            if (amount == 0) return;
            outOfSight -= amount;
            amount = 0;
            ShownBalanceChanged?.Invoke();
        };
    }

    public void SetBalance(int value)
    {
        var previous = Balance;
        Balance = value;
        BalanceChanged?.Invoke(previous, value);
    }

    public void FillUpTo(int value)
    {
        if (value > Balance) Gain(int.CreateSaturating((long)value - Balance));
    }
}
