/*
 * Covers the download cache: how files are named, what is accepted as a picture, when old files go
 * and what each caller is told. ImageLoader hands pictures to a callback, while DownLoadUtil
 * reports a state, and both keep their files in the same cache. Downloads need game time, so the
 * tests queue requests, wait a second and then compare the callbacks with the server's requests or
 * the files on disk.
 */
using System.Buffers.Binary;
using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class DownloadTests
{
    /// <summary>
    /// The name is the address in Base64 with / replaced by _, so "a/b" becomes YS9i. A picture's
    /// extension is taken off first and put back; where the address does not end in one, all of it
    /// is encoded and .jpg added. Types 0 and 2 give .txt and .dat.
    /// </summary>
    [Theory]
    [InlineData("a/b.png", 1, "YS9i.png")]
    [InlineData("img/???.jpeg", 1, "aW1nLz8_Pw==.jpeg")]
    [InlineData("a/b.png?v=2", 1, "YS9iLnBuZz92PTI=.jpg")]
    [InlineData("a.io/x", 0, "YS5pby94.txt")]
    [InlineData(@"a.i\x", 2, "YS5pXHg=.dat")]
    public void ACacheFileIsNamedAfterItsAddress(string url, int type, string name) =>
        Assert.Equal(name, ImageLoader.url2nameData(url, type));

    [Fact]
    public void APictureIsDownloadedOnceAndAFailureNeitherCallsBackNorStopsTheQueue()
    {
        using var folder = new TempFolder();
        using var server = SdkRig.PictureServer();
        string site = server.Url;
        // The two addresses differ only in their last character and are too long for a usual file
        // name. Widths 5 and 6 show that shortening the name does not make them share a file.
        string[] longOnes = [$"/5/{new string('x', 300)}a", $"/6/{new string('x', 300)}b"];
        string[] paths = ["/8.png", "/missing", "/8.png", "/text", .. longOnes];

        for (int run = 0; run < 2; run++)
        {
            SdkRig.Run(new Setup { Folder = folder }, game =>
            {
                List<int?> widths = [];
                foreach (string path in paths)
                    ImageLoader.loadImageTexture(site + path, 1, 1, texture => widths.Add(texture?.Width));
                game.Wait(1);
                Assert.Equal([8, 8, 5, 6], widths);
            });
        }

        // The first run asks once for each address, the repeated /8.png coming from the cache. The
        // second asks only for the two failures, which were not kept.
        Assert.Equal(
            ["/8.png", "/missing", "/text", .. longOnes, "/missing", "/text"],
            server.Requests.Select(request => request.Target));
    }

    [Theory]
    [InlineData("/sane.png", 8)]
    [InlineData("/phone.png", 1440)]
    [InlineData("/vast.jpg", null)]
    [InlineData("/padded.png", null)]
    [InlineData("/text", null)]
    public void APictureIsCheckedBeforeItIsDecodedOrKept(string path, int? width)
    {
        byte[] sane = Png(8, 8);
        using var server = new LoopbackServer(request => new WebResponse(200, request.Target.Split('?')[0] switch
        {
            "/sane.png" => sane,
            "/phone.png" => Png(1440, 3200),
            "/vast.jpg" => JpegStating(4097, 4096),
            "/padded.png" => [.. sane, .. new byte[ImageLoader.LargestPictureBytes]],
            _ => "no picture"u8.ToArray(),
        }));
        // The query gives the second download an address and a cache file of its own, so neither
        // route can profit from the other's result. The server ignores it when choosing the
        // answer.
        string url = server.Url + path, file = url + "?as=file";
        bool isPicture = width is not null;
        SdkRig.Run(game =>
        {
            (int? Width, int State) seen = (null, 0);
            ImageLoader.loadImageTexture(url, 1, 1, texture => seen.Width = texture?.Width);
            DownLoadUtil.downloadImg(file, "", state => seen.State = state);
            game.Wait(1);

            Assert.Equal((width, isPicture ? DownLoadUtil.Done : DownLoadUtil.Failed), seen);
            Assert.Equal(isPicture, ImageLoader.IsCached(url));
            Assert.Equal(isPicture, ImageLoader.IsCached(file));
        });
    }

    [Fact]
    public void TheCacheDropsTheFilesWrittenLongestAgoBeyondItsLimit()
    {
        using var server = SdkRig.PictureServer();
        string url = server.Url + "/8.png";
        SdkRig.Run(game =>
        {
            string cache = Directory.CreateDirectory(DownLoadUtil.pathCache()).FullName;
            string[] old = [Path.Combine(cache, "oldest"), Path.Combine(cache, "older")];
            for (int day = 0; day < old.Length; day++)
            {
                // SetLength gives each file half of the limit without writing the bytes. The
                // stream is closed before the time is set, so that closing it cannot change the
                // time again.
                using (var stale = File.Create(old[day]))
                    stale.SetLength(DownLoadUtil.LargestCacheBytes / 2);
                File.SetLastWriteTimeUtc(old[day], new DateTime(2026, 1, 1 + day, 0, 0, 0, DateTimeKind.Utc));
            }

            ImageLoader.loadImageTexture(url, 1, 1, null);
            game.Wait(1);

            // The two old files fill the limit exactly, so the small picture exceeds it and
            // removing the oldest one is enough.
            Assert.Equal((false, true, true), (File.Exists(old[0]), File.Exists(old[1]), ImageLoader.IsCached(url)));
        });
    }

    [Fact]
    public void EachFileDownloadReportsItsOwnOutcome()
    {
        using var server = SdkRig.PictureServer();
        string url = server.Url + "/text";
        SdkRig.Run(game =>
        {
            List<string> outcomes = [];
            string own = Path.Combine(Device.DataPath, "own.txt");
            DownLoadUtil.downloadText(url, "", state => outcomes.Add($"cache {state}"));
            DownLoadUtil.downloadData(url + "/gone", "", state => outcomes.Add($"gone {state}"));
            DownLoadUtil.downloadText(url, own, state => outcomes.Add($"own {state}"));
            // This path lies below own.txt, which the download queued before it has made a file,
            // so no directory can be created there. The failure must reach this caller alone.
            DownLoadUtil.downloadText(url, Path.Combine(own, "below"), state => outcomes.Add($"unwritable {state}"));
            game.Wait(1);
            // Already in the cache, so the callback comes during the call and no wait is needed
            // before the comparison. A null path means the cache, as an empty one does.
            DownLoadUtil.downloadText(url, null, state => outcomes.Add($"cached {state}"));

            Assert.Equal(["cache 1", "gone -1", "own 1", "unwritable -1", "cached 1"], outcomes);
            Assert.Equal("no picture", File.ReadAllText(own));
        });
    }

    private static byte[] Png(int width, int height) =>
        Sprite.Paint(width, height, canvas => canvas.Clear(SKColors.Teal)).Encode().ToArray();

    /// <summary>A small picture whose header states another size, as a hostile server may send.</summary>
    private static byte[] JpegStating(int width, int height)
    {
        using var image = Sprite.Paint(8, 8, canvas => canvas.Clear(SKColors.Teal), isOpaque: true);
        byte[] jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
        // The frame header: its marker, its length, the sample precision, then the height and width.
        int frame = jpeg.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        // Only the stated size changes; the image data still hold 8 by 8 pixels. The search relies
        // on a baseline JPEG: without that marker the index would be -1 and the wrong bytes would
        // be overwritten.
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 5), (ushort)height);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 7), (ushort)width);
        return jpeg;
    }
}
