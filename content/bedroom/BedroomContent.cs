/*
 * Registers the bedroom scene and its two popups. Build sets up camera, light, triggers and
 * screen, then adds a storey for each entry of bedroomDefinitions. Storey lets the matching
 * RoomDesign build the room and passes the pieces and the character's shadow it gets back to the
 * Bedroom component.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes;

namespace Gloomrun.Content.Bedrooms;

/// <summary>The bedroom: a tree house of three rooms, one above the other.</summary>
public static class BedroomContent
{
    public const string SceneName = "Bedroom";

    private const float Distance = 28;
    private const float StoreyHeight = 18.5f;

    private static readonly Quaternion View = Turn.Euler(RoomShapes.Pitch, 0, 0);

    /// <summary>From the middle of a room's floor.</summary>
    private static readonly Vector3 Eye = new Vector3(0, 2.3f, 0) - View.Rotate(Vector3.UnitZ) * Distance;

    /// <summary>
    /// The order counts: a room's index picks its design, so index 0 gets CosyNook.
    /// </summary>
    private static RoomDesign[] Designs => [CosyNook.Design, MusicDen.Design, StarLoft.Design];

    public static void AddTo(AssetLibrary library)
    {
        // Build is handed over uncalled, because it looks up variables from the data files, which
        // GameContent loads only after this.
        library.AddScene(SceneName, Build);
        library.AddPopup<FurnitureChoice>(BedroomPopups.Choice);
        library.AddPopup<RoomDescription>(BedroomPopups.Description);
    }

    private static SceneObject Build() => new SceneObject(SceneName)
    {
        new SceneObject("Camera") { LocalPosition = Eye, LocalRotation = View }
            .With(new Camera { FieldOfView = 28, Near = 10, Background = Palette.Night }),
        new Lighting { Ambient = new Color(0.74f, 0.66f, 0.82f) },
        new SceneTypeSetterTrigger { scene = SceneType.Bedroom, variable = Variables.The<SceneTypeVariable>() },

        // The menu's tune stays behind. This starts before the screen, which may switch the room's tune on.
        new MusicChangeTrigger { fireOnStart = true },
        new BedroomFlags { showNextRoomHintFlag = Variables.Flag("showNextRoomHint") },
        new BedroomSoundEffectTriggers { starsSpentSound = Sfx.StarPour, furnitureCompleteSound = Sfx.Unlock },
        Tutorial.Guides.ForBedroom(),
        BedroomScreen.Build(),
    }.With(ProgressConfigs.Instance.bedroomDefinitions.Select(Storey));

    private static SceneObject Storey(BedroomVariable room)
    {
        // Index 0 has its floor at 18.5 and index 1 at 37. The camera starts at the height that
        // suits a floor at 0, one storey below the first room.
        var floorHeight = (room.index + 1) * StoreyHeight;
        var diorama = Designs[room.index].Build(room.starPrices, out var pieces, out var shadow);
        // The storey's origin lies at eye height and the diorama hangs Eye.Y below it, which
        // brings the floor to floorHeight. DrawnWhileInView compares the camera with that origin,
        // so both offsets must change together.
        diorama.LocalPosition = new Vector3(0, -Eye.Y, 0);
        return new SceneObject(room.roomName) { LocalPosition = new(0, floorHeight + Eye.Y, 0) }
            .With(diorama)
            .With(new Bedroom { bedroomVariable = room, furnitureDefinitions = pieces, characterShadow = shadow });
    }
}
