/*
 * Runs the whole load test: it parses the options, seeds the database, starts a server unless a
 * target was given, and then runs four measured phases in turn. Results are held back and printed
 * once the last phase is over. The exit code is 2 for unusable options and 0 otherwise.
 */
using Quorvex.ScoreServer.Bench;

var options = BenchOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine("usage: ScoreServer.Bench --db sqlite:PATH|postgres:CONN [--rows N] [--seconds S] [--connections C] [--rate R] [--target URL] [--seed-only true]");
    return 2;
}

Console.WriteLine($"database {options.Database}, {options.Rows} seeded rows, {options.Connections} connections, {options.PhaseSeconds} s per phase");
// Must precede the server start and the load; it also runs when a target is given, writing
// straight to the database from --db.
Seeder.Seed(options.Database, options.Rows);
if (options.SeedOnly)
{
    return 0;
}

using var server = options.Target is null
    ? await ServerChild.StartAsync(options.Database.Kind == Quorvex.ScoreServer.Storage.DatabaseKind.Sqlite
        ? "sqlite:" + options.Database.Location
        : "postgres:" + options.Database.Location)
    : null;
// The server is null only when a target was given, so the fallback is never reached without one.
// Being declared later, the load runner is disposed before the server.
using var load = new LoadRunner(options.Target ?? server!.BaseAddress, options.Connections);

// Warm up the JIT, the connections and the caches; not reported.
await load.PostsAsync("warm-up", Math.Min(3, options.PhaseSeconds), 0);

// Each phase starts after a short rest, so it does not pay for the previous one's disk work.
var phases = new List<PhaseResult>();
var settle = TimeSpan.FromSeconds(2);
await Task.Delay(settle);
phases.Add(await load.PostsAsync("posts, as fast as possible", options.PhaseSeconds, 0));
await Task.Delay(settle);
phases.Add(await load.PostsAsync($"posts, paced {options.Rate}/s", options.PhaseSeconds, options.Rate));
await Task.Delay(settle);
phases.Add(await load.ReadsAsync("reads, as fast as possible", options.PhaseSeconds, 0));
await Task.Delay(settle);
phases.Add(await load.ReadsAsync($"reads, paced {options.Rate}/s", options.PhaseSeconds, options.Rate));

foreach (var phase in phases)
{
    Console.WriteLine(phase);
}

return 0;
