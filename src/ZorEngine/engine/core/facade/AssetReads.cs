using System.Runtime.ExceptionServices;

namespace ZorEngine20;

/// <summary>
/// Runs independent asset reads at once on the thread pool. Most of a fresh process's read of an asset is building
/// its record type's reader, which differs for every asset, so the reads barely wait on each other.
/// </summary>
internal static class AssetReads
{
    /// <summary>Runs every read; once all ended, the failure of the first one in the given order that failed is thrown as it stands.</summary>
    public static void All(params Action[] reads)
    {
        var failures = new ExceptionDispatchInfo?[reads.Length];
        Parallel.For(0, reads.Length, index =>
        {
            try
            {
                reads[index]();
            }
            catch (Exception e)
            {
                failures[index] = ExceptionDispatchInfo.Capture(e);
            }
        });

        Array.Find(failures, failure => failure is not null)?.Throw();
    }
}
