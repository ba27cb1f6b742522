namespace LastLane.Harness;

/// <summary>Finds and runs the jobs of a tool, so that adding one is adding a class.</summary>
public static class ToolJobs
{
    /// <summary>Runs each class of the tool that is a <typeparamref name="T"/> and has the filter in its name.</summary>
    /// <returns>The exit code. A job that fails does not keep the others from running.</returns>
    public static int Run<T>(string? filter, Action<T> run)
        where T : class
    {
        var jobs = typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        var chosen = jobs.FindAll(job => job.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase));
        return chosen.Count > 0
            ? chosen.Max(job => Attempt(job, run))
            : Fail($"Nothing matches \"{filter}\". There are: {string.Join(", ", jobs.Select(job => job.Name))}.");
    }

    public static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private static int Attempt<T>(Type job, Action<T> run)
    {
        try
        {
            if (Activator.CreateInstance(job) is T instance)
                run(instance);
            return 0;
        }
        catch (Exception failure)
        {
            return Fail($"{job.Name} failed: {failure}");
        }
    }
}
