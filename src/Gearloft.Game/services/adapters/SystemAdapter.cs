namespace Gearloft.Game.Services.Adapters;

/// <summary>A system's hook for answers that depend on the platform. Making one installs it; with none, the offline default serves.</summary>
public abstract class SystemAdapter<TAdapter, TDefault>
    where TAdapter : SystemAdapter<TAdapter, TDefault>
    where TDefault : TAdapter, new()
{
    private static TAdapter? instance;

    protected SystemAdapter() => Init_Func();

    public static TAdapter Instance => instance ?? new TDefault();

    public virtual void Init_Func() => instance = (TAdapter)this;
}
