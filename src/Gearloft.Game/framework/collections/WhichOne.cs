namespace OldMirvane.WhichOne;

/// <summary>An element of a group in which one is selected at a time.</summary>
public interface IWhichOne
{
    /// <param name="repeat">The element was the selected one already.</param>
    void Selected_Func(bool repeat);

    void SelectCancel_Func();
}

/// <summary>Remembers the selected element of a group, and tells it when another takes its place.</summary>
public class WhichOne<T>
    where T : class, IWhichOne
{
    private T? whichOne;

    public void Selected_Func(T element)
    {
        var repeat = Compare_Func(element);
        if (!repeat)
        {
            whichOne?.SelectCancel_Func();
            whichOne = element;
        }

        element.Selected_Func(repeat);
    }

    public void SelectCancel_Func()
    {
        whichOne?.SelectCancel_Func();
        whichOne = null;
    }

    public T? GetWhichOne_Func() => whichOne;

    /// <summary>Changes the selection without telling any element.</summary>
    public void SetWhichOne_Func(T? element) => whichOne = element;

    /// <summary>Clears the selection without telling the element.</summary>
    public void ClearWhichOne_Func() => whichOne = null;

    public bool Compare_Func(T? element) => ReferenceEquals(whichOne, element);

    public bool HasWhichOne_Func() => whichOne is not null;
}
