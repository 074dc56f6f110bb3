using KOB.Tamrel;

namespace KOB;

/// <summary>Rehearses the boot's file work on spare cores while the window opens. It touches no file and no game.</summary>
/// <remarks>Most of a cold start goes on compiling this code and studying the records, once per process.</remarks>
public static class WarmUp
{
    public static void Begin()
    {
        Task.Run(() => Time.SavedClocks.Check(new RecordJson().Read<SaveData>(new RecordJson().Write(SaveData.Default(new RandomSource(0)))), new Log()));
        Task.Run(() => new RecordJson().Read<ConfigData>(ContentStandIn.BuiltInConfig));
        Task.Run(() => new RFCEncryption().Encrypt(new string(' ', 500_000), nameof(WarmUp)));
    }
}
