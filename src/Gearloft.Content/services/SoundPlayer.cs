/*
 * Builds the node that carries a scene's SFXManager, with eight sources for effects and a separate
 * looping one for music.
 */
using Gearloft.Content.Sound;

namespace Gearloft.Content.Services;

/// <summary>A scene's music and its pool of effect sources.</summary>
public static class SoundPlayer
{
    private const int PoolSize = 8;

    public static Node Create()
    {
        var node = new Node(nameof(SFXManager));
        // Each node.Add puts a source on this same node and returns it, so the manager holds the
        // very sources that sit beside it.
        return node.Attach(new SFXManager
        {
            Order = CreationOrder.Services,
            clips = Sounds.Effects,
            source = [.. Enumerable.Range(0, PoolSize).Select(_ => node.Add(new SoundSource { Order = CreationOrder.Services }))],
            bgmSource = node.Add(new SoundSource { Order = CreationOrder.Services, Clip = Sounds.Music, Loop = true, IsMusic = true }),
        });
    }
}
