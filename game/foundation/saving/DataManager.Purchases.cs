using tolvex.sdk;

namespace Tuckaway.Game;

// Goods are stored before the gold that pays for them, so that no kill leaves the price paid for nothing. Goods whose
// save failed are not on the disk yet: their price is owed, and paid as soon as a save of the record reaches the disk,
// the next one or the same one made again a few seconds on. A run that ends before then leaves neither the goods nor
// the payment on the disk. What is owed is no longer the player's to spend.
public sealed partial class DataManager
{
    private static readonly List<(int Price, string Reason)> owed = [];

    /// <summary>Whether the record on the disk holds every change so far.</summary>
    private bool isSaved = true;

    /// <summary>Gold that is spent on goods which have not reached the disk yet.</summary>
    private static int OwedGold => owed.Sum(debt => debt.Price);

    /// <summary>Spends the price of goods that the record has just been saved with, now or once they are stored.</summary>
    /// <param name="price">What the goods cost.</param>
    /// <param name="des">The reason, for the logs.</param>
    public void PayForGoods(int price, string des)
    {
        if (isSaved)
        {
            AddCoin(-price, des);
            return;
        }

        int before = Gold;
        owed.Add((price, des));
        OnAddGold?.Invoke(before, Gold);
    }

    /// <summary>After a save of the record has reached the disk, with every change made before it.</summary>
    private void OnSaved()
    {
        isSaved = true;
        if (owed.Count == 0)
            return;

        // The balance the player sees is the same before and after: it already left out what was owed.
        foreach (var (price, reason) in owed)
            GameRes.AddRes(RES_type.GOLD, -price, reason, true, 0, null);
        owed.Clear();
        Prefs.Flush();
    }
}
