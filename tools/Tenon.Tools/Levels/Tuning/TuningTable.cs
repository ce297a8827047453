using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Tenon.Tools;

/// <summary>
/// The tunings found so far. They are kept beside the plan, because the least change to the game's timing gives the bots
/// other games, and must not reshuffle every level. A tuning lapses when its line of the plan or its board changes.
/// </summary>
internal sealed class TuningTable
{
    private const string Header = "line,level,fingerprint,effort,limit";
    private const int FingerprintLength = 6;

    private readonly Dictionary<string, Tuning> tunings = (File.Exists(FilePath) ? File.ReadLines(FilePath) : [])
        .Skip(1)
        .Select(row => row.Split(','))
        .ToDictionary(
            cells => string.Join(',', cells[..3]),
            cells => new Tuning(int.Parse(cells[3]), cells[4].Length > 0 ? int.Parse(cells[4]) : null));

    private static string FilePath => Path.Combine(Campaign.Folder, "tuning.csv");

    public bool Has(Recipe recipe) => tunings.ContainsKey(KeyOf(recipe));

    public Tuning For(Recipe recipe) => tunings.GetValueOrDefault(KeyOf(recipe)) ?? new Tuning(0);

    public void Set(Recipe recipe, Tuning tuning) => tunings[KeyOf(recipe)] = tuning;

    /// <summary>Keeps the tunings of these recipes and forgets the rest.</summary>
    public void Save(IEnumerable<Recipe> recipes)
    {
        var rows = recipes.Where(Has).Select(recipe => $"{KeyOf(recipe)},{For(recipe).Effort},{For(recipe).Limit}");
        File.WriteAllText(FilePath, string.Join('\n', rows.Prepend(Header)) + '\n');
    }

    private static string KeyOf(Recipe recipe)
    {
        var fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe.ToString())))[..FingerprintLength];
        return $"{recipe.Level.Line.Name},{recipe.Level.Number},{fingerprint}";
    }
}
