/*
 * Keeps the models of one outfit in step across four slots: character, weapon, skin and suit.
 * Setting an asset starts a load in its spawner, whose events drive the state machine; when
 * loading is over, that calls RefreshModels, which goes through the slots in order. The Apply
 * methods also bring up to date what follows from the choice, namely the suit or the weapon
 * animation. Tags and material overrides are handed to the models from here.
 */
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Customization;

/// <summary>Shows one character in an outfit. It may be dressed at any time; the models follow two frames later.</summary>
public sealed partial class CharacterVisuals : Component
{
    public required DecorationPointTable decorationPointsTable;
    public SuitAsset? defaultSuitAsset;
    public bool weaponStartSpawned;
    public bool hideWeaponByDefault = true;
    public bool shadowsDisabled;
    public string attackAnimationTrigger = "Attack";
    public MaterialOverriderNode? materialOverrider;
    public FlagVariable? busyVariable;

    /// <summary>Handed to the models together with the skin's tags; this is how an impostor gets its horns.</summary>
    public string[] viewTags = [];

    private readonly CharacterSpawner characterSpawner;
    private readonly WeaponSpawner weaponSpawner;
    private readonly SkinSpawner skinSpawner;
    private readonly SuitSpawner suitSpawner;
    private readonly ModelSpawner[] allSpawners;
    private readonly StateMachine stateMachine = new();

    public CharacterVisuals()
    {
        // RefreshModels walks this array in order, and the character comes first because the suit
        // is spawned under its model and the weapon is configured against it.
        allSpawners = [characterSpawner = new(this), weaponSpawner = new(this), skinSpawner = new(this), suitSpawner = new(this)];
        stateMachine.Begin(this);
        // Added before OnModelSpawned, so the skin's materials are set before the overrider
        // collects its targets. The model is new and has no earlier overrides to clear.
        characterSpawner.SpawnedModel += _ => ApplySkinMaterialOverrides(clearPrevious: false);
        foreach (var spawner in allSpawners)
        {
            spawner.LoadingStarted += () => stateMachine.CurrentState.OnAssetStartedLoading();
            spawner.LoadingComplete += () => stateMachine.CurrentState.OnAssetFinishedLoading();
            // A named method, unlike the lambdas above, so that OnDestroyed can remove it.
            spawner.LoadingCanceled += OnLoadingCanceled;
            spawner.SpawnedModel += OnModelSpawned;
        }
    }

    public CharacterAsset? Character { get => characterSpawner.Asset; set => characterSpawner.SetAsset(value); }
    public SkinAsset? Skin { get => skinSpawner.Asset; set => skinSpawner.SetAsset(value); }
    public WeaponAsset? Weapon { get => weaponSpawner.Asset; set => weaponSpawner.SetAsset(value); }
    public SuitAsset? Suit { get => suitSpawner.Asset; set => suitSpawner.SetAsset(value); }

    public bool IsLoaded => stateMachine.CurrentState is LoadedState;

    /// <summary>While a hidden view is switched on for a moment, only to put its models in place.</summary>
    public bool IsPlacingModelsOutOfSight { get; private set; }
    public CharacterInstance? ActiveCharacterInstance => characterSpawner.Instance;
    public Weapon? weaponInstance => weaponSpawner.WeaponInstance;

    /// <summary>
    /// Builds a new array on each read, skin tags first: skin tags a and b with view tag c give a,
    /// b, c. Without a skin the view tags stand alone.
    /// </summary>
    internal string[] Tags => [.. Skin?.skinTags ?? [], .. viewTags];

    public void ApplyCharacter(CharacterAsset? character)
    {
        Character = character;
        // The suit is derived from the character, so it is refreshed after the character is set.
        RefreshSuit();
    }

    public void ApplySkin(SkinAsset? skin)
    {
        Skin = skin;
        RefreshSuit();
    }

    public void ApplyWeapon(WeaponAsset? weapon)
    {
        Weapon = weapon;
        RefreshWeaponAnimation();
    }

    /// <summary>
    /// The skin's override wins over the character's suit, and that over the view's default; if all
    /// are null the slot is emptied. The Skin and Character setters do not call this, so after
    /// using them directly the caller must.
    /// </summary>
    public void RefreshSuit() => Suit = Skin?.suitOverride ?? Character?.defaultSuitAsset ?? defaultSuitAsset;

    public OutfitSetup GetOutfitSetup() => new() { characterAsset = Character, skinAsset = Skin, weaponAsset = Weapon };

    /// <summary>Hands the tags out again, after <see cref="viewTags"/> has changed.</summary>
    public void RefreshTags()
    {
        ActiveCharacterInstance?.TagHolder.SetTags(Tags);
        suitSpawner.Instance?.TagHolder.SetTags(Tags);
    }

    public void ApplySkinMaterialOverrides(bool clearPrevious)
    {
        if (ActiveCharacterInstance is not { } model) return;
        // Entries are laid over what is there. When a skin changes on a model that stays,
        // materials named by the old skin alone keep their override unless they are cleared first.
        if (clearPrevious) model.ResetMaterialOverrides();
        foreach (var entry in Skin?.materialOverrides ?? []) model.SetMaterialOverride(entry.material, entry.id);
    }

    // Models that were spawned under an inactive parent have not heard their tags yet.
    protected override void OnEnabled() => RefreshTags();

    protected override void OnDestroyed()
    {
        foreach (var spawner in allSpawners)
        {
            // Removed before Release, so that a load canceled by it does not start a count-down in
            // a view that is going away.
            spawner.LoadingCanceled -= OnLoadingCanceled;
            spawner.Release();
        }
        // Called after the releases; if a load was under way, this lowers busyVariable, which
        // would otherwise stay raised.
        stateMachine.CurrentState.OnViewDestroyed();
    }

    private void OnLoadingCanceled() => stateMachine.CurrentState.OnAssetLoadingCanceled();

    private void OnModelSpawned(SceneObject model)
    {
        if (shadowsDisabled) model.FindAllBelow<BlobShadow>(includeInactive: true).ForEach(shadow => shadow.Enabled = false);
        // An overrider already on the model is reused, so that spawning does not add a second one.
        var overrider = model.Find<MaterialOverrider>() ?? model.Add(new MaterialOverrider());
        overrider.CollectTargets();
        overrider.SetParent(materialOverrider);
    }

    private void RefreshModels()
    {
        // Once a slot without a spawned model is met, the spawned ones after it are refreshed,
        // since they may hang on a model that was replaced. If the character is new, a standing
        // suit is respawned; if the suit alone is new, the three before it are left as they are. A
        // weapon that is held back also sets this, so the skin and suit after it are refreshed.
        var earlierOneIsNew = false;
        foreach (var spawner in allSpawners)
        {
            if (!spawner.IsSpawned)
            {
                spawner.ShouldSpawn = spawner != weaponSpawner || ShouldHaveWeaponSpawned;
                earlierOneIsNew = true;
            }
            else if (earlierOneIsNew)
            {
                spawner.RefreshSpawn();
            }
        }
        // A new character brings a new animator, which has not received the earlier bool.
        RefreshWeaponAnimation();
    }
}
