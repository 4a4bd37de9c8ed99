namespace Orvane;

public static partial class SaveData
{
    /// <summary>The run's saved map and its two files: the save itself, and a last good copy to fall back on.</summary>
    private sealed class SaveDataBase
    {
        /// <summary>A second file written on every save would cost the disk twice as much for little more safety.</summary>
        private const double SecondsBetweenCopies = 300;

        public readonly Dictionary<string, string> saveDictionary;

        private readonly SaveFormat format = new();
        private readonly SaveFile file;
        private readonly SaveFile goodCopy;
        private double nextCopyTime;
        private int openBatches;
        private bool isSaveOwed;

        public SaveDataBase()
        {
            var fileName = Run.Service<AppInfo>().SaveFileName;
            (file, goodCopy) = (new SaveFile(fileName), new SaveFile(fileName + ".bak"));
            saveDictionary = Load();
            if (file.IsDamaged)
                file.Write(format.Encode(saveDictionary));
            WriteCopy(format.Encode(saveDictionary));
            Run.Current.Ended += Finish;
        }

        public void Save()
        {
            isSaveOwed = openBatches > 0;
            if (!isSaveOwed)
                Write(withCopy: Time.RealNow >= nextCopyTime);
        }

        public void OpenBatch() => openBatches++;

        public void CloseBatch()
        {
            openBatches--;
            if (isSaveOwed)
                Save();
        }

        /// <summary>
        /// Reads the save, or the copy if the save is damaged. The copy is read either way, so that one that cannot be read,
        /// such as a folder in its place, is kept aside by its next write rather than left to stand in the way of every copy.
        /// </summary>
        private Dictionary<string, string> Load()
        {
            var (saved, copy) = (file.Read(), goodCopy.Read());
            return saved ?? (file.IsDamaged ? copy : null) ?? [];
        }

        private void Finish()
        {
            Write(withCopy: true);
            file.Finish();
            goodCopy.Finish();
        }

        private void Write(bool withCopy)
        {
            // Once either file has said that it stopped, the game saves neither, so that the two part ways as little as can be.
            if (file.HasStopped || goodCopy.HasStopped)
                return;
            var bytes = format.Encode(saveDictionary);
            file.Write(bytes);
            if (withCopy && !file.HasStopped)
                WriteCopy(bytes);
        }

        private void WriteCopy(ReadOnlySpan<byte> bytes)
        {
            goodCopy.Write(bytes);
            nextCopyTime = Time.RealNow + SecondsBetweenCopies;
        }
    }
}
