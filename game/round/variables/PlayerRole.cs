/*
 * Lists the player's parts in a round, Inactive being zero.
 */
namespace Norvane.Duskhollow.Session;

public enum PlayerRole { Inactive, Crewmate, Impostor }
