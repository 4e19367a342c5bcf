using Norvane.Common.TagHolder;

namespace Norvane.Duskhollow.Customization;

/// <summary>The root of a character model: its bones, the points things hang on, and the hooks its clips call.</summary>
public sealed class CharacterInstance : Component
{
    public required SceneObject skeletonRoot;
    public BoneOverride[] boneOverrides = [];
    public List<MaterialGroup> materialGroups = [];
    public CharacterAsset? asset;

    private Dictionary<DecorationPointId, SceneObject> decorationPoints = [];

    // Looked up on first use, since a model may be dressed under a parent that is still inactive.
    public Animator? animator => field ??= SceneObject.Find<Animator>();
    public TagHolder TagHolder => field ??= SceneObject.Get<TagHolder>();
    private CharacterVisuals Owner => field ??= SceneObject.GetAbove<CharacterVisuals>();
    private Dictionary<string, SceneObject> Bones => field ??= skeletonRoot.Descendants().ToDictionary(bone => bone.Name);

    public void RefreshDecorationTable(DecorationPointTable table)
    {
        decorationPoints = table.entries.ToDictionary(entry => entry.id, entry => GetBoneFor(entry.boneName));
        decorationPoints.Add(DecorationPointId.Root, SceneObject);
        foreach (var own in boneOverrides) decorationPoints[own.id] = own.transform;
    }

    public SceneObject GetDecorationPoint(DecorationPointId id) => decorationPoints[id];

    public SceneObject GetBoneFor(string id) => Bones[id];

    public SceneObject[] GetBonesFor(string[] ids) => Array.ConvertAll(ids, GetBoneFor);

    /// <summary>Null gives the group its own materials back.</summary>
    public void SetMaterialOverride(Material? material, string groupId) => materialGroups.Find(group => group.id == groupId)?.Set(material);

    public void ResetMaterialOverrides() => materialGroups.ForEach(group => group.Set(null));

    public void OnAttackStart() => Owner.events.AttackAnimationStart?.Invoke();

    public void OnAttackFinished() => Owner.events.AttackAnimationOver?.Invoke();

    public void ActivateAttackHitbox() => SetAttackHitboxActive(true);

    public void DeactivateAttackHitbox() => SetAttackHitboxActive(false);

    public void SetAttackHitboxActive(bool value) => Owner.SwingAnimationHitActive = value;

    public void FireVisualTrigger(string id) => Owner.FireVisualTrigger(id);

    public sealed record BoneOverride(DecorationPointId id, SceneObject transform);

    /// <summary>Renderers whose material a skin can replace.</summary>
    public sealed record MaterialGroup(string id, Renderer[] renderers)
    {
        public Material[] DefaultMaterials { get; } = Array.ConvertAll(renderers, renderer => renderer.Material);

        internal void Set(Material? material)
        {
            for (var i = 0; i < renderers.Length; i++) renderers[i].Material = material ?? DefaultMaterials[i];
        }
    }
}
