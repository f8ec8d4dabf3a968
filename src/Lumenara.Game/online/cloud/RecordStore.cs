/*
 * Keeps cloud records as JSON files, one folder for each class name and one file for each object
 * id. All reads a whole class and Save merges changes into one record, both under the same lock.
 */
using System.Text.Json.Nodes;

namespace Lumenara.Game.Online;

/// <summary>The backend's stand-in: a folder for each class, a JSON file for each record. Safe on any thread.</summary>
sealed class RecordStore(string folder)
{
    /// <summary>
    /// Static, so that stores opened on the same folder also take turns.
    /// </summary>
    static readonly Lock Gate = new();

    public List<CloudRecord> All(string className)
    {
        lock (Gate)
        {
            var place = Path.Combine(folder, className);
            // Sorted because GetFiles promises no order. Files that parse to null are skipped, and
            // a missing folder gives an empty list.
            return Directory.Exists(place)
                ?
                [
                    .. Directory
                        .GetFiles(place, "*.json")
                        .Order()
                        .Select(path => Read(className, path))
                        .OfType<CloudRecord>(),
                ]
                : [];
        }
    }

    public void Save(string className, string objectId, JsonObject changes)
    {
        lock (Gate)
        {
            var place = Directory.CreateDirectory(Path.Combine(folder, className)).FullName;
            var path = Path.Combine(place, objectId + ".json");
            // Changes are merged into the stored record, so the read and the write must share one
            // lock. With no file, or one that parses to null, a new record takes the changes.
            var record = (File.Exists(path) ? Read(className, path) : null) ?? new(className);
            record.Merge(changes);
            DataFolder.Write(path, record.WriteTo);
        }
    }

    static CloudRecord? Read(string className, string path) =>
        CloudRecord.Parse(className, Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
}
