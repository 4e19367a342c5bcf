/*
 * Follows the loading of the view's models through three states, driven by the spawners' events.
 * The first start of a load leads to LoadingState, which counts the loads under way and moves on a
 * frame after they are over. LoadedState then has the models spawned, and another start leads back
 * to LoadingState. Each start must be matched by one finish or cancel, or the count never returns
 * to zero.
 */
using Norvane.Basics.StateMachine;

namespace Norvane.Duskhollow.Customization;

public sealed partial class CharacterVisuals
{
    private sealed class StateMachine : StateMachine<CharacterVisuals, StateBase>
    {
        protected override StateBase DefaultState => new DisabledState();
    }

    private abstract class StateBase : State<CharacterVisuals, StateBase>
    {
        public virtual void OnAssetStartedLoading() => ExitTo(new LoadingState());

        public abstract void OnAssetFinishedLoading();

        /// <summary>
        /// A cancel counts as a finish unless a state overrides it, so it throws in DisabledState
        /// and LoadedState.
        /// </summary>
        public virtual void OnAssetLoadingCanceled() => OnAssetFinishedLoading();

        public virtual void OnViewDestroyed() { }
    }

    private sealed class DisabledState : StateBase
    {
        public override void OnAssetFinishedLoading() =>
            throw new InvalidOperationException("Should not be in Idle State while assets are loading");
    }

    private sealed class LoadingState : StateBase
    {
        private int loadingAssets;

        public override void OnAssetStartedLoading() => Log.Info($"Loading! Loading Assets :{++loadingAssets}");

        public override void OnAssetFinishedLoading() => CountDown("Finished Loading!");

        public override void OnAssetLoadingCanceled() => CountDown("Canceled Loading!");

        // Otherwise whatever waits for the flag would wait for ever.
        public override void OnViewDestroyed() => End();

        protected override void Begin()
        {
            Context.busyVariable?.Raise();
            Context.visualTriggers.Available = false;
            // The start that caused this state went to the previous one, so it is counted here.
            // With two loads the count goes 1, 2 and back over 1 to 0.
            OnAssetStartedLoading();
            foreach (var spawner in Context.allSpawners) spawner.ShouldSpawn = false;
            // A swing ends with the model that made it.
            Context.SwingAnimationHitActive = false;
        }

        protected override void End() => Context.busyVariable?.Lower();

        private void CountDown(string what)
        {
            Log.Info($"{what} Loading Assets :{--loadingAssets}");
            // The count is read a frame later, so a load that replaces a canceled one in the same
            // frame takes it from 0 back to 1 and the state stays.
            Wait.ForFramesThenDo(() =>
            {
                if (loadingAssets == 0 && !Context.IsDestroyed) ExitTo(new LoadedState());
            }, 1);
        }
    }

    private sealed class LoadedState : StateBase
    {
        public override void OnAssetFinishedLoading() =>
            throw new InvalidOperationException("Should not be in Loaded State while assets are loading");

        protected override void Begin()
        {
            var wasActive = Context.SceneObject.Active;
            // Set before the view is switched on, so that code run by the activation can tell it
            // from a real showing.
            Context.IsPlacingModelsOutOfSight = !wasActive;
            Context.SceneObject.Active = true;
            Context.RefreshModels();
            Context.SceneObject.Active = wasActive;
            Context.IsPlacingModelsOutOfSight = false;
            // Comes last, so that animator commands find the models that RefreshModels has just
            // spawned.
            Context.visualTriggers.Available = true;
        }
    }
}
