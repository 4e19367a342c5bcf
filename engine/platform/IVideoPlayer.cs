namespace Gloomrun.Engine;

/// <summary>Plays a clip by itself from the moment its object is active.</summary>
public interface IVideoPlayer
{
    SceneObject SceneObject { get; }

    /// <summary>In seconds.</summary>
    float Length { get; }
}
