using LastLane.Harness;

var kind = Enum.Parse<CageKind>(args[0], true);
var bad = 0;
for (var seed = int.Parse(args[1]); seed <= int.Parse(args[2]); seed++)
{
    var watch = System.Diagnostics.Stopwatch.StartNew();
    try
    {
        var monkey = new Monkey(kind, seed);
        monkey.Play(TimeSpan.FromMinutes(double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture)));
        Console.WriteLine($"ok {seed} {monkey.Frames} {watch.ElapsedMilliseconds}ms {string.Join(" ", monkey.Progress.Values)}");
        monkey.Dispose();
    }
    catch (Exception e) { Console.WriteLine("FAIL " + e.Message + (e.InnerException is InvalidOperationException ? "" : e.ToString())); bad++; }
}
return bad;
