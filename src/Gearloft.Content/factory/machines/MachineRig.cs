namespace Gearloft.Content.Factory.Machines;

/// <summary>
/// Builds one machine from its drawing and gives it its work clip. Lengths are art units, from the middle of the zone and up from
/// the belt. Times are shares of one loop; the loop's speed follows from its number of hits, so it hits exactly as often as it should.
/// </summary>
internal sealed partial class MachineRig
{
    /// <summary>The name under which the area that the machine hits can be moved or attached like a part.</summary>
    public const string Reach = "reach";

    private const float Unit = 1 / Sprite.WorldPixelsPerUnit;
    private const float OreHeight = 14;

    private readonly Node root;
    private readonly float hitsPerSecond;
    private readonly Dictionary<string, Node> parts = [];
    private readonly Clip work = new("Play", 1, loop: true) { SpeedParameter = "Speed" };
    private Machine machine = null!;
    private Action<int> strike = null!;
    private int hits;

    public MachineRig(string name, VectorSprite drawing, float hitsPerSecond)
    {
        root = new Node(name);
        this.hitsPerSecond = hitsPerSecond;
        foreach (var part in drawing.Parts)
        {
            var node = Point(part.Name, part.RestOffset.X, part.RestOffset.Y);
            node.Add(new SpriteRenderer { Sprite = part, SortingLayer = Layers.SortingId("Machine"), SortingOrder = parts.Count });
        }
    }

    /// <summary>Makes parts follow another. Call it before giving them tracks.</summary>
    public MachineRig Attach(string parent, params string[] children)
    {
        foreach (var child in children)
        {
            parts[child].SetParent(parts[parent], keepWorldPose: true);
        }

        return this;
    }

    /// <summary>The moments at which the machine strikes or fires.</summary>
    public MachineRig Hits(params float[] times)
    {
        foreach (var time in times)
        {
            var number = hits++;
            work.Event(time, () => strike(number));
        }

        return this;
    }

    public MachineRig Sound(SoundClip clip)
    {
        machine.aSource = root.Add(new SoundSource { Clip = clip, OnlyInView = true });
        return this;
    }

    /// <summary>For the kinds that make no sound when they hit: the clip plays it.</summary>
    public MachineRig SoundAt(SoundClip clip, params float[] times)
    {
        var source = root.Add(new SoundSource { Clip = clip, OnlyInView = true });
        Array.ForEach(times, time => work.Event(time, source.Play));
        return this;
    }

    public Node Finish()
    {
        var idle = new Clip("Idle", 1).Drive(_ => work.Pose(0));
        work.AtEnd(machine.CheckingStop);
        machine.thisAnim = root.Add(new Animator { Speed = hitsPerSecond / hits })
            .Add(idle, isDefault: true)
            .Add(work)
            .When("Idle", "Play", "Play", true)
            .When("Play", "Idle", "Play", false, atEnd: true);
        machine.steamEffectTrfArr = [Point("left steam", -44, 160), Point("right steam", 44, 160)];
        return root;
    }

    private Node Point(string name, float x, float y, float angle = 0)
    {
        var node = new Node(name) { LocalPosition = new Vector2(x * Unit, FactoryLayout.BeltTop + y * Unit), LocalRotation = angle };
        node.SetParent(root);
        return parts[name] = node;
    }
}
