/*
 * Overrides the three disk steps of UserFolder so that the one chosen in Fault throws an
 * IOException, on each call until Fault is changed.
 */
namespace Sanzhao.Driver;

public enum DiskFault { None, WhileWriting, WhileReplacing, WhileDeleting }

/// <summary>A user folder on a disk that can be made to fail at each step.</summary>
public sealed class FailingFolder(string path) : UserFolder(path)
{
    public const string Complaint = "disk full";

    public DiskFault Fault { get; set; }

    protected override void WriteToDisk(string file, byte[] bytes)
    {
        // A failing write leaves half the bytes behind, 50 of 100, before it throws. Replacing and
        // deleting throw before they touch the disk.
        base.WriteToDisk(file, Fault == DiskFault.WhileWriting ? bytes[..(bytes.Length / 2)] : bytes);
        FailAt(DiskFault.WhileWriting);
    }

    protected override void Replace(string draft, string file)
    {
        FailAt(DiskFault.WhileReplacing);
        base.Replace(draft, file);
    }

    protected override void Delete(string file)
    {
        FailAt(DiskFault.WhileDeleting);
        base.Delete(file);
    }

    void FailAt(DiskFault step)
    {
        if (Fault == step)
            throw new IOException(Complaint);
    }
}
