/*
 * Shows the icon or the name of a map once, when the component starts. The shared base picks the
 * source: the session's result if getFromLevel is set and there is one, else the player's current
 * map.
 */
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Progress;

public abstract class CurrentMapDisplay : Component
{
    /// <summary>Shows where the round just ended was played, though a win may have moved the player on.</summary>
    public bool getFromLevel;

    protected GameplaySession.SessionResult? PlayedRound => getFromLevel ? World.Find<GameplaySession>()?.Result : null;

    protected static GameMap CurrentMap => ProgressManager.Instance.mapProgress.CurrentMap;
}

public sealed class CurrentMapIcon : CurrentMapDisplay
{
    protected override void OnStart()
    {
        // A round without a starting map hides the icon rather than falling back to the current
        // map.
        var map = PlayedRound is { } round ? round.startingMap : CurrentMap;
        var icon = SceneObject.Get<Image>();
        (icon.Sprite, icon.Enabled) = (map?.Icon, map is not null);
    }
}

public sealed class CurrentMapLabel : CurrentMapDisplay
{
    protected override void OnStart() => SceneObject.Get<Text>().Value = PlayedRound?.mapName ?? CurrentMap.Name;
}
