namespace Gloomrun.Engine;

/// <summary>Collects the limits that one asset breaks.</summary>
public sealed class ContentCheck(string place, List<string> problems)
{
    public void Require(bool holds, string field, string problem)
    {
        if (!holds) problems.Add($"{place}.{field}: {problem}");
    }

    /// <summary>For a limit on the asset as a whole, not on one of its fields.</summary>
    public void Require(bool holds, string problem)
    {
        if (!holds) problems.Add($"{place}: {problem}");
    }
}
