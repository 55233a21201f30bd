namespace Ivra.Backend;

/// <summary>A random box. It is drawn from the very row whose odds the shop shows.</summary>
sealed class Box
{
    /// <param name="Chance">In 1/10000.</param>
    /// <param name="Prizes">One of them is given, each as likely as the others.</param>
    public sealed record Grade(string Column, int Chance, Reward[] Prizes);

    static readonly int[] Currencies = [1, 2, 3, 6, 51];

    /// <param name="piecesOf">The piece of each character or relic.</param>
    public Box(Row row, IReadOnlyDictionary<Item, int> piecesOf)
    {
        Grade Read(string column, RewardKind kind, IEnumerable<int> ids) =>
            new(column, row.Int(column), [.. ids.Select(id => new Reward(kind, id, row.Int(column + "_value")))]);
        Grade Pieces(string column, Func<Item, bool> wanted) =>
            Read(column, RewardKind.Item, piecesOf.Where(model => wanted(model.Key)).Select(model => model.Value));

        Grades =
        [
            .. Currencies.Select(id => Read($"wealth_{id}", RewardKind.Currency, [id])),
            Pieces("character_Rarity", model => model.Kind == ItemKind.Character),
            .. Enumerable.Range(1, 5).Select(rarity =>
                Pieces($"relic_{rarity}", model => model.Kind == ItemKind.Relic && model.Rarity == rarity)),
        ];
    }

    public Grade[] Grades { get; }

    public Reward Draw(Random random)
    {
        var roll = random.Next(Grades.Sum(grade => grade.Chance));
        var prizes = Grades.First(grade => (roll -= grade.Chance) < 0).Prizes;
        return prizes[random.Next(prizes.Length)];
    }
}
