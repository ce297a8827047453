namespace Tenon.Game;

/// <summary>A plain stored count of lives, without recovery. The game uses <see cref="EnergyManager"/>.</summary>
public sealed class Energy
{
    public const string PrefKey = "energy_amount";

    private int? amount;

    public int Amount
    {
        get => amount ??= CPlayerPrefs.GetInt(PrefKey, DefaultValue());
        set
        {
            amount = value;
            CPlayerPrefs.SetInt(PrefKey, value);
        }
    }

    public int DefaultValue() => EnergyManager.DefaultHeartCount;

    public void Save() => CPlayerPrefs.Save();
}
