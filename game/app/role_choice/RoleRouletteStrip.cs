/*
 * Fills the roulette with role icons: RoleRoulettePopup holds the strip, and the strip's BuildIcon
 * spawns an icon from the template and lets Setup put the role's sprite on it.
 */
namespace Norvane.Duskhollow.Session;

public sealed class RoleRoulettePopup : Popup
{
    public required RoleRouletteStrip strip;
}

public sealed class RoleRouletteStrip : RouletteStripBase<PlayerRole, RoleRouletteIcon>
{
    protected override RoleRouletteIcon BuildIcon(PlayerRole item)
    {
        var icon = iconTemplate.Spawn(SceneObject);
        icon.Setup(item);
        return icon;
    }
}

public sealed class RoleRouletteIcon : Component
{
    public required Image roleIcon;
    public required Sprite crewmateSprite;
    public required Sprite impostorSprite;

    public void Setup(PlayerRole role) => roleIcon.Sprite = GetSpriteFor(role);

    /// <summary>
    /// A role without a sprite throws, so a new PlayerRole needs a case here.
    /// </summary>
    private Sprite GetSpriteFor(PlayerRole role) => role switch
    {
        PlayerRole.Crewmate => crewmateSprite,
        PlayerRole.Impostor => impostorSprite,
        _ => throw new ArgumentOutOfRangeException(nameof(role)),
    };
}
