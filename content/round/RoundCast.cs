/*
 * Picks character templates by asset name, wraps them with what a round adds, and hands them to
 * the scene builder together with the cameras. The wrapping is done by Changed, which alters each
 * built copy and leaves the source template alone, so wrappers can be stacked.
 */
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Round;

/// <summary>The characters and cameras of a round, with what the round adds to each.</summary>
public static class RoundCast
{
    public static Template<ImpostorCharacter> OpponentImpostor =>
        Named<ImpostorCharacter>("BotImpostor").Changed(impostor => impostor.Add(new ImpostorDifficultySetup()));

    /// <summary>
    /// The pace is read when the property is, so a template already handed out keeps the old value.
    /// </summary>
    public static Template<ImpostorCharacter> AllyImpostor => Named<ImpostorCharacter>("AllyImpostor").At(Variables.Float("allyImpostorPace").Value);

    public static void AssignTo(SceneBuilderBase builder, LevelDefinition level)
    {
        builder.playerCrewmateTemplate = Named<CrewmateCharacter>("PlayerCrewmate").Changed(EquipPlayer);
        builder.playerImpostorTemplate = Named<ImpostorCharacter>("PlayerImpostor").Changed(EquipPlayer);
        builder.aiAllyCrewmateTemplate = Named<CrewmateCharacter>("BotCrewmate");
        builder.aiOpponentCrewmateTemplate = Named<CrewmateCharacter>("OpponentCrewmate").At(level.preyPace);

        // Both player roles share this template, so its sky and bounds come from the level
        // whichever is played.
        var camera = new Template<FollowCamera>(RoundCamera.Build).Changed(rig =>
        {
            rig.GetBelow<Camera>().Background = level.theme.Sky;
            rig.Get<FollowCamera>().Bounds = RoundCamera.Within(level.Layout.Bounds);
        });
        builder.playerCameraTemplate = builder.impostorCameraTemplate = camera;
        // Unlike the others this camera is built at once, with the same changes, because the scene
        // tree and the round's feedback need the instance itself.
        builder.gameOverCameraInstance = camera.Build().Get<FollowCamera>();
    }

    /// <summary>A template like this one, whose every copy is changed before it wakes.</summary>
    public static Template<T> Changed<T>(this Template<T> template, Action<SceneObject> change) where T : Component => new(() =>
    {
        var copy = template.Build();
        change(copy);
        return copy;
    });

    /// <summary>The same bot, moving at a share of its usual speed.</summary>
    public static Template<T> At<T>(this Template<T> bot, float pace) where T : Component => bot.Changed(copy => copy.Add(new Pace(pace)));

    /// <summary>
    /// Runs for every copy, so each player gets a magnet and a tracker of its own.
    /// </summary>
    private static void EquipPlayer(SceneObject player) => player.With(Coins.Magnet()).With(QuestTrackers.ForPlayer());

    private static Template<T> Named<T>(string name) where T : Component => Assets.Get<Template<T>>(name);
}
