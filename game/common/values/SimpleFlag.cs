namespace Norvane.Common;

/// <summary>Up while at least one source holds it up.</summary>
public sealed class SimpleFlag
{
    private int raised;

    public bool Value => raised > 0;

    public void AddRaise() => raised++;

    public void RemoveRaise() => raised--;
}
