/*
 * Shows one picture per kind of task, with the carried item, the untouched target and the finished
 * target side by side. Show switches the named parts on or off to put an item into the wanted
 * state.
 */
using Gloomrun.Content.Round;

namespace Gloomrun.Playtest;

/// <summary>Each kind of task as the round's camera sees it: what is carried, and what is used before and after.</summary>
internal static class TasksSheet
{
    public static void Make(HeadlessHost host, Studio studio)
    {
        var sheet = new ContactSheet(studio, columns: 4, cellWidth: 450, cellHeight: 220) { Ground = Color.Hex(0xE9C08C) };
        foreach (var kind in TaskKit.Kinds)
        {
            var carried = CarriedItem.Build(kind);
            var done = TargetItem.Build(kind);
            Show(carried, "Face", true);
            Show(done, "Before", false);
            Show(done, "After", true);
            SceneObject[] row = [carried, TargetItem.Build(kind), done];
            // Places the three at 1.8, 0 and -1.8 along X, in the order of the row.
            for (var i = 0; i < row.Length; i++) row[i].LocalPosition = Vector3.UnitX * (1 - i) * 1.8f;
            sheet.Add(kind.Name, new SceneObject { row }, new Vector3(50, 180, 0), (new Vector3(0, 0.7f, 0), 1.4f));
        }
        sheet.Save("tasks");
    }

    /// <summary>
    /// Inactive parts are searched too, or a hidden one could never be switched on. An item without
    /// such a part is left as it is.
    /// </summary>
    private static void Show(SceneObject item, string part, bool shown) =>
        item.Descendants(includeInactive: true).Find(found => found.Name == part)?.Active = shown;
}
