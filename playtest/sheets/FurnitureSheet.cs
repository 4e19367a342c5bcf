/*
 * Loads the bedroom scene and puts the two versions of each room's furniture on one contact sheet,
 * all first versions of a room before its second ones.
 */
using Gloomrun.Content.Bedrooms;
using Norvane.Duskhollow.Bedroom;

namespace Gloomrun.Playtest;

/// <summary>Both looks of every piece, as the choice shows them.</summary>
internal static class FurnitureSheet
{
    public static void Make(HeadlessHost host, Studio studio)
    {
        // The rooms are looked up in the live world, so their scene has to be loaded first.
        host.LoadScene(BedroomContent.SceneName);
        var sheet = new ContactSheet(studio, 6, 300, 300);
        foreach (var room in World.FindAll<Bedroom>())
        {
            foreach (var piece in room.furnitureDefinitions) sheet.Add($"{piece.id}, {piece.value} stars", piece.version1);
            foreach (var piece in room.furnitureDefinitions) sheet.Add($"{piece.id}, video", piece.version2);
        }
        sheet.Save("furniture");
    }
}
