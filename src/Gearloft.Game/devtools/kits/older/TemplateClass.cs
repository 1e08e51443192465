namespace OldMirvane.Adapter;

/// <summary>The shape to copy for a system that needs an answer from the platform.</summary>
public class TemplateClass
{
    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>;

    public sealed class Adapter_Default : Adapter;
}
