using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content;

/// <summary>How a screen tells the tutorial where things are.</summary>
public static class TutorialMarks
{
    extension<T>(T piece) where T : SceneObject
    {
        /// <summary>Points a variable at the piece while it is switched on.</summary>
        public T Tracked(string variable) => piece.With(
            new TrackInTransformVariable { variable = Variables.Transform(variable), mode = TrackInTransformVariable.Mode.WhileEnabled });

        /// <summary>Lets a row of dialogue lift the piece out of the shade, in a golden frame.</summary>
        public T Liftable()
        {
            var hijacker = piece.Add(new TutorialHijacker());
            piece.Add(Ui.Frame(0, 0, Palette.Lantern, radius: 80, thickness: 8).Filling(-14).Pulses(0.02f).ShownWhile(() => hijacker.IsLifted));
            return piece;
        }
    }
}
