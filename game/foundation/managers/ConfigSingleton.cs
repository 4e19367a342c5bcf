namespace Norvane.Basics;

/// <summary>A manager that finds its settings before it sets itself up.</summary>
public abstract class ConfigSingleton<TConfig, TSingleton> : ComponentSingleton<TSingleton>
    where TConfig : AssetConfigs<TConfig>
    where TSingleton : ConfigSingleton<TConfig, TSingleton>, new()
{
    public TConfig configs { get; private set; } = null!;

    protected sealed override void Init()
    {
        configs = AssetConfigs<TConfig>.Find()!;
        OnInit();
    }

    protected abstract void OnInit();
}
