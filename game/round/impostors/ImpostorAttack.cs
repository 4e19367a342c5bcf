/*
 * Starts a swing by itself whenever the cooldown has passed and a living, visible crewmate is in
 * the trigger area. The animation then switches the hit box on and off, and ImpostorCharacter
 * listens to that box to make the catch.
 */
namespace Norvane.Duskhollow.Impostor;

/// <summary>Swings at any crewmate in range. The hit box is only there while the swing's animation says so.</summary>
public sealed class ImpostorAttack : Component
{
    public required CrewmateCheckArea triggerArea;
    public required CrewmateCheckArea hitBox;
    public float cooldown = 1;

    private ImpostorCharacter owner = null!;
    private Timer timer = null!;

    protected override void OnStart()
    {
        owner = SceneObject.GetAbove<ImpostorCharacter>();
        owner.visuals.SwingAnimationActiveChanged += OnSwingActiveChange;
        // Starts with endless elapsed time, so the first swing need not wait for the cooldown.
        timer = Timer.CreateWithInfiniteElapsed();
        // Keeps the hit box off until a swing reports itself active.
        OnSwingActiveChange(false);
    }

    protected override void OnUpdate()
    {
        if (timer.ElapsedSeconds <= cooldown || !HasCatchableInRange()) return;
        owner.visuals.TriggerAttack();
        timer.Restart();
    }

    private bool HasCatchableInRange()
    {
        var inRange = triggerArea.ObjectsInArea;
        for (var i = 0; i < inRange.Count; i++)
        {
            if (inRange[i].IsAlive && !inRange[i].IsInvisible.Value) return true;
        }
        return false;
    }

    private void OnSwingActiveChange(bool value) => hitBox.SceneObject.Active = value;
}
