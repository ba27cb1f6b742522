using LastLane.Gallery;

if (args.Length is not (1 or 2))
    return Fail("usage: scripts/gallery DIR [NAME-FILTER]");

var filter = args.ElementAtOrDefault(1) ?? "";
var sets = typeof(IPictures)
    .Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IPictures)) && !type.IsAbstract)
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .ToList();
var chosen = sets.FindAll(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
if (chosen.Count == 0)
    return Fail($"No pictures match \"{filter}\". There are: {string.Join(", ", sets.Select(type => type.Name))}.");

try
{
    using var studio = new Studio(args[0]);
    return chosen.Max(type => Take(type, studio));
}
catch (StartupException obstacle)
{
    return Fail(obstacle.Message);
}

// One set that fails does not cost the others their pictures.
static int Take(Type set, Studio studio)
{
    try
    {
        (Activator.CreateInstance(set) as IPictures)?.Take(studio);
        return 0;
    }
    catch (Exception failure)
    {
        return Fail($"{set.Name} failed: {failure}");
    }
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
