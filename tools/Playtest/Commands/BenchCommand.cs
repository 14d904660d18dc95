/*
 * Runs the benchmarks in their set order and prints a table of figures against targets, closed by
 * one line of JSON. Without --only, each benchmark runs in a child process started with --only,
 * whose rows and JSON the parent reads back and merges. With --only, the one named is measured in
 * this process.
 */
using System.CommandLine;
using System.Text.Json;
using Results = System.Collections.Generic.OrderedDictionary<string, double>;

namespace Barrow.Playtest;

/// <summary>Measures speed and memory. A missed target is reported and is no failure, since it depends on the machine.</summary>
sealed class BenchCommand() : PlaytestCommand("bench", "Measure speed and memory: a table, then one line of JSON.")
{
    readonly Benchmark[] benchmarks = [.. Discovery.All<Benchmark>().OrderBy(benchmark => benchmark.Order)];
    readonly Option<string> only = new("--only") { Description = "Take only this measurement" };

    protected override void AddOwnOptions(Command command) =>
        command.Add(only.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]));

    protected override void Run(PlayOptions options, ParseResult given)
    {
        if (options.DataFolder is not null)
            throw new PlayFailure("The benchmarks make their own saves, and would spoil the one in --data.");

        PrintRow("key", "measured", "target", "", "");
        // The children run one after another, as the constructor draws on the sequence. It throws
        // on a key that two benchmarks share, while MeasureHere would overwrite a repeated one.
        var results = given.GetValue(only) is { } name
            ? MeasureHere(benchmarks.Single(benchmark => benchmark.Name == name), options)
            : new(benchmarks.SelectMany(benchmark => MeasureApart(benchmark, given)));
        Console.WriteLine(JsonSerializer.Serialize(results));
    }

    static Results MeasureHere(Benchmark benchmark, PlayOptions options)
    {
        var results = new Results();
        foreach (var figure in benchmark.Measure(options))
        {
            // Only the JSON gets the rounded value; the verdict comes from the figure itself.
            results[figure.Key] = Math.Round(figure.Value, 2);
            PrintRow(figure.Key, $"{figure.Value:F2}", $"{(figure.AtLeast ? ">=" : "")}{figure.Target}",
                figure.IsMet ? "met" : "MISSED", figure.Remark);
        }

        return results;
    }

    // In a process of its own, a benchmark neither gains from the code that others have warmed nor inherits their memory.
    Results MeasureApart(Benchmark benchmark, ParseResult given)
    {
        using var child = new ChildProgram(
            GetType().Assembly, [.. given.Tokens.Select(token => token.Value), only.Name, benchmark.Name]);
        // The first line is the child's own table heading, dropped because the parent has printed
        // one. The last must open with a brace, so output that breaks off before the JSON is a
        // failure.
        if (child.Lines().ToArray() is not [_, .. var rows, ['{', ..] json])
            throw new PlayFailure($"The measurement \"{benchmark.Name}\" did not finish.");

        Array.ForEach(rows, Console.WriteLine);
        return JsonSerializer.Deserialize<Results>(json)!;
    }

    static void PrintRow(string key, string value, string target, string verdict, string remark) =>
        Console.WriteLine($"{key,-15}{value,10}{target,8}  {verdict,-7} {remark}".TrimEnd());
}
