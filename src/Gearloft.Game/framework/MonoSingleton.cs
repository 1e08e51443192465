namespace Gearloft.Game.Framework;

/// <summary>A component with one bound instance, which <see cref="main"/> finds or makes on demand.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? m_Instance;

    public static T main
    {
        get
        {
            if (m_Instance.IsLive())
            {
                return m_Instance;
            }

            var instance = m_Instance = Stage.Find<T>() ?? Node.Create($"Temp Instance of {typeof(T).FullName}").Add<T>();
            instance.OnFound();
            return instance;
        }
    }

    /// <summary>The bound instance, without making one.</summary>
    public static T? Existing => m_Instance.IsLive() ? m_Instance : null;

    public void Remover()
    {
        Node.Destroy();
        m_Instance = null;
    }

    protected virtual void OnFound() { }

    /// <summary>Binds this component, unless another instance is bound already.</summary>
    protected bool TryBind()
    {
        if (m_Instance.IsLive())
        {
            return false;
        }

        m_Instance = (T)this;
        return true;
    }
}

/// <summary>A scene singleton that a bulk removal leaves alive.</summary>
public abstract class MonoSingletonDnt<T> : SceneSingleton<T> where T : MonoSingletonDnt<T>, new()
{
    /// <summary>Runs when the component binds itself and whenever <c>main</c> had to look for it: twice for one made on demand.</summary>
    public virtual void Init() { }

    protected sealed override void OnFound() => Init();

    protected override void OnCreate()
    {
        if (TryBind())
        {
            Init();
        }
    }
}

/// <summary>A scene singleton that a bulk removal destroys.</summary>
public abstract class MonoSingleton<T> : SceneSingleton<T> where T : MonoSingleton<T>, new()
{
    /// <inheritdoc cref="MonoSingletonDnt{T}.Init"/>
    public virtual void Init() { }

    protected sealed override void OnFound() => Init();

    protected override void OnCreate()
    {
        if (TryBind())
        {
            Init();
            SingletonManager.SetRemover(Remover);
        }
    }
}
