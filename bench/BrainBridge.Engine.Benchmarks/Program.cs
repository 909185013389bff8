using BrainBridge.Benchmarks;

// Frame cost of the engine: a flat tween scene and a real race. Run in Release:
// dotnet run -c Release --project bench/BrainBridge.Engine.Benchmarks [-- tweens|race|race-allocations]
var which = args.Length > 0 ? args[0] : "all";
if (which is "all" or "tweens") TweenSceneBenchmark.Run();
if (which is "all" or "race") RaceSceneBenchmark.Run();
// What a race frame allocates, by type (sampled); slower than the plain run.
if (which == "race-allocations") RaceSceneBenchmark.Run(sampleAllocations: true);
