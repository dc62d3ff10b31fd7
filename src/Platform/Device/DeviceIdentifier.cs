using System.Text;

namespace Headway.Platform;

/// <summary>
/// The device's lasting id: a random Guid kept in the "device-id" file of the data folder, with a copy in
/// the preferences store under <see cref="BackupKey"/>. Saved data may be tied to the id, so losing it
/// would leave the player's progress unreadable: a missing file is restored from the copy, and a new id
/// is only made when both are gone. If the store still holds entries at that point the old id is lost for
/// good; refusing to start would only lock the player out, so that case is logged as an error and a new id
/// is made.
/// </summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-id";

    /// <summary>The reserved store key holding the copy; it counts as an entry like any other.</summary>
    public const string BackupKey = "__device_id";

    public static string GetOrCreate(string persistentDataPath, IPreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(persistentDataPath);
        ArgumentNullException.ThrowIfNull(store);
        var filePath = Path.Combine(persistentDataPath, FileName);
        var fromFile = ReadFile(filePath);
        var fromStore = Valid(store.GetString(BackupKey));

        if (fromFile != null)
        {
            if (fromStore != fromFile)
            {
                if (fromStore != null)
                {
                    Log.Warning($"The copy of the device id in the preferences store differs from {filePath}; the file wins");
                }

                KeepCopy(store, fromFile);
            }

            return fromFile;
        }

        if (fromStore != null)
        {
            Log.Warning($"{filePath} is missing; the device id was restored from the preferences store");
            WriteFile(filePath, fromStore);
            return fromStore;
        }

        if (store.Count > 0)
        {
            Log.Error($"device-id missing while the store holds entries ({filePath}); a new device id is made");
        }

        var id = Guid.NewGuid().ToString("N");
        WriteFile(filePath, id);
        KeepCopy(store, id);
        return id;
    }

    private static string? ReadFile(string filePath)
    {
        try
        {
            if (!File.Exists(filePath))
            {
                return null;
            }

            var id = Valid(File.ReadAllText(filePath));
            if (id == null)
            {
                Log.Warning($"{filePath} does not hold a device id; ignored");
            }

            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{filePath} could not be read: {e.Message}");
            return null;
        }
    }

    // Written beside the target and moved over it, so a crash leaves the old file or the new one, never half.
    private static void WriteFile(string filePath, string id)
    {
        var temporary = filePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.ASCII.GetBytes(id));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, filePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{filePath} could not be written: {e.Message}; the id lives on in the preferences store");
        }
    }

    private static void KeepCopy(IPreferenceStore store, string id)
    {
        store.SetString(BackupKey, id);
        store.Save();
    }

    private static string? Valid(string? text)
    {
        var trimmed = text?.Trim();
        return Guid.TryParseExact(trimmed, "N", out _) ? trimmed!.ToLowerInvariant() : null;
    }
}
