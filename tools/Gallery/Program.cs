/*
 * Checks the arguments and the window, then runs the pictures, narrowed by an optional filter,
 * with one studio shared by all.
 */
using LastLane.Desktop;
using LastLane.Gallery;
using LastLane.Harness;

if (args.Length is not (1 or 2))
    return ToolJobs.Fail("usage: scripts/gallery DIR [NAME-FILTER]");
if (Window.FindObstacle() is { } obstacle)
    return ToolJobs.Fail(obstacle);

using var studio = new Studio(args[0]);
return ToolJobs.Run<IPictures>(args.ElementAtOrDefault(1), pictures => pictures.Take(studio));
