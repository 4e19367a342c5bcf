/*
 * Lists the contact sheets by name and hands them to the studio's runner together with an optional
 * choice of one, returning the runner's result.
 */
namespace Gloomrun.Playtest;

/// <summary>Contact sheets of everything that is authored.</summary>
public static class Sheets
{
    private static readonly (string Name, Action<HeadlessHost, Studio> Make)[] All =
    [
        ("levels", LevelsSheet.Make),
        ("tasks", TasksSheet.Make),
        ("sounds", (host, studio) => SoundSheet.Save(host, studio.Folder)),
        ("shapes", ShapesSheet.Make),
        ("characters", CharacterSheets.Cast),
        ("item-icons", CharacterSheets.Icons),
        ("skins", CharacterSheets.Skins),
        ("weapons", CharacterSheets.Weapons),
        ("furniture", FurnitureSheet.Make),
        ("animations", CharacterSheets.Animations),
    ];

    public static int Run(string folder, string? only)
    {
        using var studio = new Studio(folder, screenWidth: 540);
        return Studio.DoEach(All, only, make =>
        {
            // Sheets load scenes and leave objects behind, so each is made in a new host, disposed
            // of afterwards; only the studio is shared.
            using var host = new HeadlessHost();
            make(host, studio);
        });
    }
}
