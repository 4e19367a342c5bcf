using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow;

/// <summary>A box lying in a level, which the player can pick up once.</summary>
public sealed class GiftBox : ObjectCheckArea<IPlayableCharacter>
{
    public Action? CollectEvent;

    public void Collect()
    {
        World.Find<GameplaySession>()?.OnGiftBoxCollect();
        CollectEvent?.Invoke();
        Enabled = false;
    }

    protected override void OnEnter(IPlayableCharacter character)
    {
        if (Enabled && character.CanCollect) Collect();
    }
}
