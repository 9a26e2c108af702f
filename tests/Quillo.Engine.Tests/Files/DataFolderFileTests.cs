/*
 * Starts the engine over a data folder where pipes already stand at the paths of the lock and the
 * log, and checks that both are renamed, reported and replaced by a log that takes entries. The
 * start runs on a pool thread, so that the test can give up on it if opening a pipe blocks.
 */
using Async = System.Threading.Tasks;

namespace Quillo.Engine.Tests.Files;

public class DataFolderFileTests
{
    [Fact]
    public async Async.Task Pipes_in_place_of_the_lock_and_the_log_are_set_aside_and_the_engine_starts()
    {
        var start = Async.Task.Run(() =>
        {
            using var app = new TestApp(prepare: host =>
            {
                HostileFile.Pipe.Make(Path.Combine(host.DataFolder, "running.lock"));
                HostileFile.Pipe.Make(Path.Combine(host.DataFolder, Log.FileName));
            });
            Log.Info("playing");

            // Sorted by text, so the order in which the two were set aside does not matter.
            Assert.Equal(
            [
                "log.txt was set aside as log.aside-1.txt: it is a pipe, not a regular file.",
                "running.lock was set aside as running.aside-1.lock: it is a pipe, not a regular file.",
            ],
                app.Logged.Select(entry => entry.Message).Where(text => text.Contains("set aside")).Order());
            Assert.EndsWith("[Info] playing\n", File.ReadAllText(Path.Combine(app.Host.DataFolder, Log.FileName)));
        });

        // A start that waits on a pipe waits for good, and fails here.
        await start.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
