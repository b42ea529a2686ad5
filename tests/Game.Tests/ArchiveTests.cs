/*
 * Checks that starting the save component on a folder with no record writes "{}" to "AchiveData"
 * and logs the creation before the read, while a second start on that folder logs just the read.
 * One listener stays registered across both starts, so its final count of two shows that each read
 * raised the event once.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class ArchiveTests
{
    [Fact]
    public void The_second_slot_writes_an_empty_record_once_and_announces_every_read()
    {
        using var f = new SaveFolder();
        int announced = 0;
        Action listener = () => announced++;
        EventManager.instatnce.AddEvent(EventName.update_Value_text, listener);

        using (var log = Log.Capture())
        {
            new GameObject("slot").AddComponent<ArchiveData_manager>();
            f.World.Step();
            Assert.Equal(new[] { "生成新存档", "成功读取存档" }, log.Messages(LogLevel.Info).Where(m => m.Contains("存档")));
        }
        Assert.Equal("{}", f.Read("AchiveData"));

        using (var log = Log.Capture())
        {
            // The second start steps World.Current rather than f.World, with the record from the
            // first start still in the folder.
            new SaveFolder.Reader(f);
            new GameObject("slot").AddComponent<ArchiveData_manager>();
            World.Current!.Step();
            Assert.Equal(new[] { "成功读取存档" }, log.Messages(LogLevel.Info).Where(m => m.Contains("存档")));
        }
        Assert.Equal(2, announced);
        EventManager.instatnce.RemoveEvent(EventName.update_Value_text, listener);
    }
}
