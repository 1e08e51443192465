namespace Mirvane.WhichOne;

public interface IWhichOne : OldMirvane.WhichOne.IWhichOne;

/// <summary>The older selection holder, with the choice to let a second selection of an element undo the first.</summary>
public class WhichOne<T> : OldMirvane.WhichOne.WhichOne<T> where T : class, IWhichOne
{
    public void Selected_Func(T element, bool _isCancelWhenTwiceSelected)
    {
        var repeat = Compare_Func(element);
        Selected_Func(element);
        if (repeat && _isCancelWhenTwiceSelected)
        {
            ClearWhichOne_Func();
        }
    }
}
