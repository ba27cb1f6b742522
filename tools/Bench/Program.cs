using LastLane.Bench;
using LastLane.Harness;

return ToolJobs.Run<IBenchmark>(args.FirstOrDefault(), benchmark => benchmark.Run());
