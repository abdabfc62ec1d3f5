/*
 * Checks that NativeObject finds the methods and fields of an object only when they are public and
 * the name matches letter for letter.
 */
namespace Tuckaway.Tests;

public class NativeObjectTests
{
    [Theory]
    [InlineData("getLevel", true)]
    [InlineData("GetLevel", false)]
    [InlineData("getlevel", false)]
    [InlineData("resetLevel", false)]
    public void AMethodIsFoundOnlyByItsExactPublicName(string method, bool isFound)
    {
        var device = new NativeObject(new Device());
        Assert.Equal(isFound, device.Has(method, "battery"));
        // Has and Call must agree: what Has denies, Call refuses with an exception.
        if (!isFound)
            Assert.Throws<NativeException>(() => device.Call<int>(method, "battery"));
    }

    [Theory]
    [InlineData("SDK_INT", true)]
    [InlineData("sdk_int", false)]
    [InlineData("serial", false)]
    public void AFieldIsFoundOnlyByItsExactPublicName(string field, bool isFound)
    {
        var device = new NativeObject(new Device());
        if (isFound)
            Assert.Equal(34, device.Get<int>(field));
        else
            Assert.Throws<NativeException>(() => device.Get<int>(field));
    }

    private sealed class Device
    {
        public int SDK_INT = 34;

        private readonly int serial = 7;

        public int getLevel(string kind) => kind.Length + serial;

        private int resetLevel(string kind) => getLevel(kind);
    }
}
