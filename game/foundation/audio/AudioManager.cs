/*
 * Holds the shared base of the audio manager: the stored switches, the settings and the supply of
 * players. Init loads the switches and warms the pool, and must run before SpawnPlayer, which
 * needs the settings and the parent object. Effects and music both take their players from
 * SpawnPlayer, and each player returns itself to the pool when it stops.
 */
namespace Norvane.Basics.Audio;

/// <summary>Plays every effect and tune through pooled players, and keeps the player's two sound switches.</summary>
public sealed partial class AudioManager : ComponentSingleton<AudioManager>
{
    /// <summary>
    /// The player's choice is stored under this name, so renaming it loses what was saved.
    /// </summary>
    public const string sfxActivePersistenceKey = "sfxActive";
    public const string musicActivePersistenceKey = "musicActive";

    /// <summary>Either switch as it is stored before the player touches it: on. The number is unused.</summary>
    public static readonly (bool, int) SwitchAtFirst = (true, 0);

    private bool _sfxActive = SwitchAtFirst.Item1;
    private bool _musicActive = SwitchAtFirst.Item1;
    private AudioManagerSettings settings = null!;
    private SceneObject activePlayersParent = null!;

    public override bool KeepBetweenScenes => true;

    public bool SfxActive
    {
        get => _sfxActive;
        set
        {
            _sfxActive = value;
            PersistenceManager.Instance.Store(sfxActivePersistenceKey, (value, 0));
            // Only running effects need stopping here, since Play checks the switch before it
            // spawns a player.
            if (!value) StopSoundEffects();
        }
    }

    public bool MusicActive
    {
        get => _musicActive;
        set
        {
            PersistenceManager.Instance.Store(musicActivePersistenceKey, (value, 0));
            // Without this, switching on twice would start a second set of layers over the first.
            if (value == _musicActive) return;
            // Must be set before StartPlayback, which does nothing while the switch is off.
            _musicActive = value;
            if (value) StartPlayback(musicState.activeMusic);
            else StopMusic();
        }
    }

    public void LogState()
    {
        foreach (var (key, state) in sfxStates) Log.Info($"Item: {key}, Last Played: {state.lastPlayedTimer.ElapsedSeconds}");
    }

    public static void LogLoadedClips()
    {
        foreach (var clip in Assets.All<AudioClip>().Where(clip => clip.IsLoaded)) Log.Info($"Clip: {clip.Name}");
    }

    public static void DebugTriggerUnload() => GC.Collect();

    protected override void Init()
    {
        (_sfxActive, _) = PersistenceManager.Instance.Load(sfxActivePersistenceKey, SwitchAtFirst);
        (_musicActive, _) = PersistenceManager.Instance.Load(musicActivePersistenceKey, SwitchAtFirst);
        // The switches above are loaded into the fields and not through the properties, which
        // would store them again.
        settings = AudioManagerSettings.Instance;
        activePlayersParent = new SceneObject("[Sound Effect Players]").Spawn(SceneObject);
        sfxCheckTimer.Restart();
        PoolManager.WarmPool(settings.playerTemplate, settings.startingPool);
    }

    protected override void OnUpdate()
    {
        // The states of sounds not played lately are dropped here, so the dictionary does not keep
        // each sound ever triggered.
        if (sfxCheckTimer.SimpleCheck()) DropIdleStates();
    }

    private AudioPlayer SpawnPlayer()
    {
        var player = PoolManager.SpawnObject(settings.playerTemplate);
        // Keeps the players under the manager, which stays between scenes.
        player.SetParent(activePlayersParent, keepWorldPlacement: false);
        return player.Get<AudioPlayer>();
    }
}
