/*
 * Opens the impostor powerups toggle popup as a step, using the base class's behaviour unchanged.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Common.UI;

namespace Norvane.Duskhollow.Tutorial;

public sealed class ImpostorPowerupPopupNode : SpawnPopupNodeBase<ImpostorPowerupsTogglePopup>;
