namespace Fernhollow.Game.Economy;

public static class Tools
{
    /// <summary>Draws an index in proportion to its weight; -1 when no weight is positive. An infinite weight always wins.</summary>
    public static int GetRandomWeightedIndex(IReadOnlyList<float>? weights)
    {
        if (weights is null or [])
        {
            return -1;
        }

        double sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            if (float.IsPositiveInfinity(weights[i]))
            {
                return i;
            }

            sum += weights[i] > 0 ? weights[i] : 0;
        }

        // Rounding may leave the total just short of the roll; the last index that can win then does.
        double roll = Dice.Shared.Value(), total = 0;
        int drawn = -1;
        for (int i = 0; i < weights.Count && (drawn < 0 || roll > total); i++)
        {
            if (weights[i] > 0)
            {
                (drawn, total) = (i, total + weights[i] / sum);
            }
        }

        return drawn;
    }
}
