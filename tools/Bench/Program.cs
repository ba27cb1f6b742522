/*
 * Runs a single trial when the arguments are the option and a value, otherwise benchmarks.
 */
using LastLane.Bench;
using LastLane.Harness;

return args is [FreshProcess.Option, var trial]
    ? ToolJobs.Run<ITrial>(trial, job => job.Run())
    : ToolJobs.Run<IBenchmark>(args.FirstOrDefault(), benchmark => benchmark.Run());
