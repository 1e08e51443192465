namespace Gearloft.Engine.Audio;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, made on a worker thread the first time a device wants them.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name { get; } = name;

    /// <summary>Waits for the samples.</summary>
    public float[] Samples => samples.Value.Result;

    /// <summary>Starts making the samples, and tells whether they are there.</summary>
    public bool Prepare() => samples.Value.IsCompletedSuccessfully;
}
