using System.Security.Cryptography.X509Certificates;

namespace VKT;

/// <summary>A listener base that holds a server certificate. The framework itself speaks no TLS.</summary>
public abstract class ISsslAcceptHelper : IAcceptHelper
{
    public X509Certificate2? ClientCertificate { get; set; }

    public X509Certificate2Collection? CertificatesCollection { get; set; }

    /// <summary>Loads a PKCS#12 file; false, after a log entry that leaves the password out, when it cannot.</summary>
    public bool CreateCertificate2(string certificatePath, string passwd)
    {
        try
        {
            ClientCertificate = X509CertificateLoader.LoadPkcs12FromFile(certificatePath, passwd);
            CertificatesCollection = new X509Certificate2Collection(ClientCertificate);
            return true;
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "Certificate({0}) load failed", certificatePath);
            return false;
        }
    }
}
