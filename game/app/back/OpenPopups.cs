/*
 * Asks the world for its popups at each read and keeps no list here.
 */
namespace Norvane.Duskhollow.UI;

internal static class OpenPopups
{
    public static List<Popup> All => World.FindAll<Popup>();
}
