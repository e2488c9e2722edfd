using BenchmarkDotNet.Running;

// Pick benchmarks with --filter, e.g. --filter '*Match*'; run in Release.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
