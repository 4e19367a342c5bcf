namespace Norvane.Common.UI;

/// <summary>Shows the value of the slider above it.</summary>
public sealed class SliderText : Component
{
    public void Refresh() => SceneObject.Get<Text>().Value = $"{SceneObject.GetAbove<Slider>().Value}";

    protected override void OnStart()
    {
        SceneObject.GetAbove<Slider>().Changed += _ => Refresh();
        Refresh();
    }
}
