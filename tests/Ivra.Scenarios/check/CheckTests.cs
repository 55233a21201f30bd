/*
 * Runs the content inspection on the shipped files, which must give no faults, and on copies with
 * planted mistakes, which must give the expected ones. A spoilt copy is made in a fixed order:
 * CopyOfTheContent copies from Content.Folder, Plant or Rename changes the copied tables, and then
 * Content.Folder is pointed at the copy for Inspect to read. Faults are compared as text of the
 * form tables/name.txt(line): column: message. The last test does this while other threads read
 * the server's rules from the shipped folder.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public class CheckTests
{
    /// <summary>A cell to spoil, and the column of the same row where the fault should be reported.</summary>
    static readonly (string Table, string Key, string Column, string Text, string Reported, string Message)[] Mistakes =
    [
        ("102_monster", "102999001", "baseStat", "7", "baseStat", "has no row '7'"),
        ("102_monster", "102999999", "dropList", "1/99", "dropList", "has no row '99'"),
        ("102_monster", "102001001", "skin", "9", "skin", "has no skin '9'"),
        ("102_monster", "102001002", "model", "nobody", "model", "no rig 'nobody'"),
        ("103_baseStat", "10120101", "atk", "1,000", "atk", "does not read"),
        ("201_skill", "2010011", "amount", "1.5", "amount", "does not read"),
        ("201_skill", "2010012", "icon", "skill_typo", "icon", "no sprite 'skill_typo'"),
        ("201_skill", "2010021", "projectileId", "2039001", "projectileId", "no skill asset 'Enemy_Seed'"),
        ("202_optionSkill", "2020261", "projectileId", "2030037", "projectileId", "has no option"),
        ("200_skillTraitPoolList", "2000013", "rateValue", "0", "ID", "no run is ever offered"),
        ("200_skillTraitPoolList", "2000022", "banPoolList", "", "banPoolList", "is not banned"),
        ("211_trait", "2110011", "operatorTypes", "3", "operatorTypes", "overwriting a stat"),
        ("211_trait", "2110013", "traitTypes", "0", "traitTypes", "the game leaves this row out"),
        ("211_trait", "2110014", "values", "", "values", "the game leaves this row out"),
        ("302_waveMonsters", "302001001", "respawnTime", "31", "respawnTime", "before its first tick"),
        ("302_waveMonsters", "302001003", "textLang", "Wave_Typo", "textLang", "no term 'Wave_Typo'"),
        ("Chapters", "2", "RankPoint", "200001/2/1", "RankPoint", "without a win"),
        ("Chapters", "3", "RankPoint", "9000000/2/1", "RankPoint", "short of rank S"),
        ("DailyQuests", "1", "RewardID", "77", "RewardID", "has no row '77'"),
        ("EquipSlot", "12", "ID", "11", "ID", "the same id"),
        ("ItemModelAwaken", "10120105", "NextGrade", "10120107", "NextGrade", "expected 10120106"),
        ("RandomBoxRate", "803", "character_Rarity", "9950", "randomBoxGroup", "99.5 %"),
        ("RandomProduct", "1", "tag", "one\ttoo many", "tag", "6 cells under 5 columns"),
        ("Moneys", "4", "WealthType", "", "WealthType", "Input is undefined"),
        ("lang", "Period", "Korean", "{1}", "Korean", "placeholders"),
        ("lang", "Money_1", "Korean", "", "Korean", "has no text"),
    ];

    /// <summary>
    /// Inspect() picks from Rule.All by these names, so a new rule takes part in these tests once
    /// its name is here.
    /// </summary>
    static readonly string[] Rules =
        ["cells", "ladders", "offers", "references", "rewards", "rigs", "skill-assets", "skills", "sprites", "terms", "waves"];

    [Fact]
    public void The_shipped_content_is_sound() => Fresh.Run(() => Assert.Empty(Inspect()));

    [Fact]
    public void A_planted_mistake_is_reported_with_its_file_row_and_column() => Fresh.Run(() =>
    {
        using var copy = CopyOfTheContent(out var tables);
        // Each mistake rewrites its file but adds and removes no line, so the row numbers taken
        // here stay right for later mistakes in the same table. The text with a tab in it makes
        // its row one cell longer, which is the fault expected for RandomProduct.
        var rows = Array.ConvertAll(Mistakes, slip => Plant($"{tables}/{slip.Table}.txt", slip.Key, slip.Column, slip.Text));
        Content.Folder = copy.Path;

        var faults = Inspect();

        foreach (var (mistake, row) in Mistakes.Zip(rows))
        {
            var place = $"tables/{mistake.Table}.txt({row}): {mistake.Reported}: ";
            // File, line and column must match at the start, the message anywhere in the fault;
            // other faults may stand beside the planted ones.
            Assert.True(faults.Any(fault => fault.StartsWith(place) && fault.Contains(mistake.Message)), place + mistake.Message);
        }
        // The shipped content gives no faults, so this one follows from the planted mistakes,
        // though none of them lists it.
        Assert.Contains(faults, fault => fault.StartsWith("tables/201_skill.txt(7): ID: this skill level cannot be reached"));
    });

    /// <summary>A header to change, and the faults that must name its columns.</summary>
    static readonly (string Table, string Column, string Renamed, string[] Faults)[] Headers =
    [
        ("201_skill", "coolTime", "cooltime", [
            "coolTime: the records read this column, and the header lacks it",
            "cooltime: neither the game nor its server reads",
        ]),
        ("004_level", "exp", "Exp", ["exp: the records read this column, and the header lacks it", "Exp: neither"]),
        ("Moneys", "startAmount", "startamount", ["startAmount: the game server reads this column, and the header lacks it"]),
        ("Items", "sort", "sort\tnote", ["note: neither the game nor its server reads this column"]),
        ("Items", "SubType", "Rarity", ["Rarity: the header names this column more than once", "SubType: the records read"]),
        ("TraitLang", "langKey", "langkey", ["langKey: the records read", "langkey: neither"]),
        ("lang", "Korean", "Korea", ["Korean: the game offers this language", "Korea: the game offers no language of this name"]),
    ];

    [Fact]
    public void A_column_that_is_read_and_missing_or_there_and_never_read_is_reported() => Fresh.Run(() =>
    {
        using var copy = CopyOfTheContent(out var tables);
        // Items comes up twice, so its second change works on the file that the first has left.
        foreach (var (table, column, renamed, _) in Headers)
            Rename($"{tables}/{table}.txt", column, renamed);
        Content.Folder = copy.Path;

        var faults = Inspect();

        foreach (var (table, _, _, expected) in Headers)
        {
            foreach (var fault in expected)
                Assert.Contains(faults, found => found.StartsWith($"tables/{table}.txt(1): {fault}"));
        }
        Assert.DoesNotContain(faults, fault => fault.StartsWith("game server"));
    });

    /// <summary>
    /// The server's rules are read by every game that starts one, here by other threads of the same process. What the check hears
    /// of the server's reads must be its own, and it must not trouble them.
    /// </summary>
    [Fact]
    public void A_check_beside_other_readers_of_the_server_rules_hears_only_its_own_reads() => Fresh.Run(() =>
    {
        using var copy = CopyOfTheContent(out var tables);
        Rename($"{tables}/Moneys.txt", "startAmount", "startamount");
        // Kept before the switch, so that the readers go on with the shipped tables while the
        // check reads the copy with the renamed column.
        var shipped = Content.Folder;
        Content.Folder = copy.Path;
        var failures = new System.Collections.Concurrent.ConcurrentQueue<Exception>();
        using var checkDone = new CancellationTokenSource();
        using var reading = new CountdownEvent(OtherReaders);
        var readers = Enumerable.Range(0, OtherReaders).Select(reader => Task.Factory.StartNew(() =>
        {
            // At least two reads: the first is signalled below, and the second comes after that
            // signal however soon the check is done.
            for (var reads = 0; reads < 2 || !checkDone.IsCancellationRequested; reads++)
            {
                try { _ = new Backend.Rules(shipped); }
                catch (Exception failure) { failures.Enqueue(failure); }
                // Signalled after a failed read too, or the wait below would never end; once per
                // reader, as a signal past the count throws.
                if (reads == 0)
                    reading.Signal();
            }
        }, TaskCreationOptions.LongRunning)).ToArray();

        string[] faults;
        try
        {
            reading.Wait();
            // With no rules given, the header faults still come, from the run itself.
            faults = Inspect([]);
        }
        finally
        {
            // Also when the check throws, the readers are told to stop and waited for before the
            // objects they use are disposed of.
            checkDone.Cancel();
            Task.WaitAll(readers);
        }

        Assert.Contains(
            faults, fault => fault.StartsWith("tables/Moneys.txt(1): startAmount: the game server reads this column"));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("game server"));
        Assert.Empty(failures);
    });

    const int OtherReaders = 4;

    static void Rename(string file, string column, string renamed)
    {
        var lines = File.ReadAllLines(file);
        var cells = lines[0].Split('\t');
        var extra = renamed.Count(letter => letter == '\t');
        // A column that the header lacks gives index -1 and throws, so a mistyped name in the list
        // does not go unnoticed.
        cells[Array.IndexOf(cells, column)] = renamed;
        lines[0] = string.Join('\t', cells);
        // A new name with a tab in it adds a column; one empty cell per tab keeps the rows as long
        // as the header.
        for (var line = 1; line < lines.Length; line++)
            lines[line] += new string('\t', extra);
        File.WriteAllLines(file, lines);
    }

    /// <summary>The tables are copies, to be spoilt; the rest of the content is linked.</summary>
    static TempFolder CopyOfTheContent(out string tables)
    {
        var copy = new TempFolder();
        tables = Directory.CreateDirectory(Path.Combine(copy.Path, "tables")).FullName;
        // Writing through a link would change the shipped files, so a test may spoil the tables
        // alone.
        foreach (var folder in new[] { "art", "audio", "rigs", "notices" })
            Directory.CreateSymbolicLink(Path.Combine(copy.Path, folder), Path.Combine(Content.Folder, folder));
        foreach (var file in Content.Files("tables", "*.txt"))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        return copy;
    }

    static string[] Inspect() => Inspect(Rule.All.Where(rule => Rules.Contains(rule.Name)));

    static string[] Inspect(IEnumerable<Rule> rules)
    {
        using var host = new HeadlessHost().Start();
        // The faults become text while the host is still running.
        return [.. new Inspection().Run(rules).Select(fault => fault.ToString())];
    }

    /// <summary>Gives the number of the line that it changed.</summary>
    static int Plant(string file, string key, string column, string text)
    {
        var lines = File.ReadAllLines(file);
        // The tab after the key keeps 1 from matching 10; a missing key or column gives -1 and
        // throws.
        var index = Array.FindIndex(lines, line => line.StartsWith(key + '\t'));
        var cells = lines[index].Split('\t');
        cells[Array.IndexOf(lines[0].Split('\t'), column)] = text;
        lines[index] = string.Join('\t', cells);
        File.WriteAllLines(file, lines);
        return index + 1;
    }
}
