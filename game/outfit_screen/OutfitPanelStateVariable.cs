/*
 * Defines the tabs of the outfit screen and the variable type that holds one of them.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>The outfit screen's tabs.</summary>
public enum OutfitPanelState { Characters, Skins, Weapons, PowerUps }

public sealed class OutfitPanelStateVariable : EnumVariable<OutfitPanelState>;
