namespace Gloomrun.Engine;

/// <summary>Whatever is below its object is neither drawn nor hit outside its rectangle.</summary>
public class Clip : UiComponent;
