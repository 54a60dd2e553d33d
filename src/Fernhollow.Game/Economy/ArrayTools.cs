namespace Fernhollow.Game.Economy;

public static class ArrayTools
{
    /// <summary>Any one of the elements that meet a condition, each as likely as the next; the default when none does.</summary>
    public static T? GetRandomInListCondidtion<T>(IEnumerable<T> list, Func<T, bool> condition)
    {
        T? pick = default;
        int count = 0;
        foreach (var element in list)
        {
            if (condition(element) && Dice.Shared.Whole(0, ++count) == 0)
            {
                pick = element;
            }
        }

        return pick;
    }
}
