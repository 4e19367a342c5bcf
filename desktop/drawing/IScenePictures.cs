using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Pictures of 3D things, for the 2D painter.</summary>
public interface IScenePictures
{
    /// <summary>The picture of a <see cref="ModelSprite"/> or <see cref="RenderTexture"/>, if it has one. The caller does not own it.</summary>
    SKImage? Get(Sprite sprite);
}
