using System.IO.Compression;

namespace Graveshift.Engine.Assets;

/// <summary>Downloaded content: a zip archive whose files are read by their paths.</summary>
public sealed class ContentBundle
{
    private readonly ZipArchive archive;

    private ContentBundle(byte[] zip) => archive = new ZipArchive(new MemoryStream(zip));

    /// <summary>Throws unless the request has ended well and brought an archive.</summary>
    public static ContentBundle From(WebRequest request) => request.Succeeded
        ? new ContentBundle(request.Data)
        : throw new IOException($"The content bundle at {request.Url} was not downloaded: {request.Error}");

    public string? ReadFile(string path)
    {
        if (archive.GetEntry(path) is not { } entry)
            return null;

        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }
}
