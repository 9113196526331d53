using System.Security.Cryptography;
using Skavel.Engine;
using VKT;
using static VKT_Common.AESBinaryMessageDefine;

namespace VKT_Common;

/// <summary>The secret that both peers of an encrypted session share. Set before the first such session; never logged.</summary>
public static class AESKey
{
    /// <summary>The settings that hold the key and the initialisation vector.</summary>
    public const string KeySetting = "AES_KEY", IVSetting = "AES_IV";

    private const int SelfTestRounds = 100;

    /// <summary>The key, as Base64 text of 32 bytes.</summary>
    public static string KEY { get; set; } = "";

    /// <summary>The initialisation vector, as Base64 text of 16 bytes.</summary>
    public static string IV { get; set; } = "";

    /// <summary>Reads the settings "AES_KEY" and "AES_IV". A missing one is made up at random and stored, to be shared.</summary>
    public static void Load(SettingsStore settings)
    {
        KEY = Secret(settings, KeySetting, AESRef.KeyBytes);
        IV = Secret(settings, IVSetting, AESRef.IVBytes);
    }

    /// <summary>Whether a message comes through encryption and decryption unchanged with the current settings.</summary>
    public static bool TestAES()
    {
        try
        {
            return Enumerable.Range(0, SelfTestRounds).All(_ => SurvivesRoundTrip(new PACK_CS_AES_ECHO()));
        }
        catch (Exception)
        {
            return false;
        }
    }

    internal static AESRef CreateCipher()
    {
        var cipher = new AESRef();
        cipher.setKey(KEY, IV);
        return cipher;
    }

    private static string Secret(SettingsStore settings, string name, int length)
    {
        if (!settings.Has(name))
            settings.SetText(name, Convert.ToBase64String(RandomNumberGenerator.GetBytes(length)));
        return settings.GetText(name);
    }

    private static bool SurvivesRoundTrip(object message)
    {
        var cipher = CreateCipher();
        var body = MarshalHelper.RawSerialize(message);
        var decoded = MarshalHelper.RawDeSerialize(cipher.decrypt(cipher.encrypt(body)), message.GetType());
        return MarshalHelper.RawSerialize(decoded).SequenceEqual(body);
    }
}
