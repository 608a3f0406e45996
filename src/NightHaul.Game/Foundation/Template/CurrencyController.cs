/*
 * Keeps two amounts, a total loaded from preferences and a current one, and raises an event with
 * the new value at each assignment, even when the value is the same. Changes to the total live in
 * memory until SaveToPrefs runs, which only the two methods that move the current amount into the
 * total call themselves.
 */
namespace NightHaul.Game;

/// <summary>The template's currency: a saved total and the current level's take, each announcing its changes.</summary>
public sealed class CurrencyController : Component
{
    public const string Key = "Currency";

    public IntEvent onCurrentCurrencyChange = new(nameof(onCurrentCurrencyChange));
    public IntEvent onTotalCurrencyChange = new(nameof(onTotalCurrencyChange));
    public bool startCurrentCurrencyAt0;
    private int total;
    private int current;

    public int totalCurrency
    {
        get => total;
        set
        {
            total = value;
            onTotalCurrencyChange.Invoke(value);
        }
    }

    public int currCurrency
    {
        get => current;
        set
        {
            current = value;
            onCurrentCurrencyChange.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        // New events replace the old ones, so a listener added before creation is dropped.
        onCurrentCurrencyChange = new(nameof(onCurrentCurrencyChange));
        onTotalCurrencyChange = new(nameof(onTotalCurrencyChange));
        totalCurrency = Prefs.GetInt(Key, 0);
        if (!startCurrentCurrencyAt0)
            currCurrency = totalCurrency;
    }

    public void AddToCurrentCurrency(int amount) => currCurrency += amount;

    public void AddToTotalCurrency(int amount) => totalCurrency += amount;

    public void ResetCurrLevelCurrency() => currCurrency = 0;

    /// <summary>
    /// Copies the total into the current amount; the total and its saved value stay as they are.
    /// </summary>
    public void SetTotalCurrencyToCurrentCurrency() => currCurrency = totalCurrency;

    public void SetCurrCurrencyToTotalCurrency()
    {
        totalCurrency = currCurrency;
        SaveToPrefs();
    }

    /// <summary>
    /// The current amount is not cleared: with a total of 100 and 30 current, one call gives 130
    /// and a second 160.
    /// </summary>
    public void AddCurrentLevelCurrencyToTotalCurrency()
    {
        totalCurrency += currCurrency;
        SaveToPrefs();
    }

    public void SaveToPrefs() => Prefs.SetInt(Key, totalCurrency);
}
