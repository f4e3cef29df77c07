using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Lessons.Core;

/// <summary>Judges the certificate of a host by the system's own rules: a trusted chain and a matching name.</summary>
public sealed class CertHandler(string hostName)
{
    public bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            using var chain = new X509Chain();
            return certificate.MatchesHostname(hostName) && chain.Build(certificate);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
