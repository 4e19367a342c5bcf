/*
 * Lists the modes of a round, with Undefined as the zero value.
 */
namespace Norvane.Duskhollow.Session;

public enum GameMode { Undefined, Regular, Pirates, Zombie, SpaceStealth, TaskRush }
