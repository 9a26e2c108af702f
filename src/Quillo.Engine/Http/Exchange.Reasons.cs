/*
 * Turns the exception that ended a transfer into the clause that its result carries as the error.
 * Run passes what it caught to Describe, which chooses the wording by exception type and hands
 * network and TLS failures to helpers that look at the innermost exception. Two fields kept up by
 * the sending code feed the text: the count of sendings, and the trouble that CheckCertificate
 * noted through DescribeCertificate during the handshake, before the failure came up to Run.
 */
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;

namespace Quillo.Engine.Http;

// Why a transfer failed, in words that tell one cause from another: the runtime's own words often name only the
// step that failed, such as the sending of the request or the setting up of a secure connection.
internal sealed partial class Exchange
{
    /// <summary>A message as a clause, to be put in a sentence: with no full stop of its own.</summary>
    internal static string Clause(string message) => message.TrimEnd().TrimEnd('.');

    /// <summary>
    /// The secure arm must stand before the general HttpRequestException arm, which matches the
    /// same exceptions. These two arms add the count of sendings, which runs on through redirects:
    /// a GET whose connection is refused each time ends in ", after 3 sends".
    /// </summary>
    private string Describe(Exception failure) => failure switch
    {
        RefusalException => failure.Message,
        OperationCanceledException => "The transfer was cut off",
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
            $"{DescribeSecureFailure(failure)}{Sent()}",
        HttpRequestException sending => $"{DescribeSendFailure(sending)}{Sent()}",
        _ => Clause(failure.Message),
    };

    private string Sent() => sends == 1 ? ", after 1 send" : $", after {sends} sends";

    /// <summary>
    /// The socket's code is asked first, being more exact than HttpRequestError. When the innermost
    /// exception is no SocketException the code is null, and null falls to the last arm just as an
    /// unlisted code does.
    /// </summary>
    private static string DescribeSendFailure(HttpRequestException failure) =>
        (Innermost(failure) as SocketException)?.SocketErrorCode switch
        {
            SocketError.ConnectionRefused => "The server refused the connection",
            SocketError.ConnectionReset => "The server reset the connection before it answered",
            SocketError.HostNotFound or SocketError.NoData or SocketError.TryAgain => "The server's name is not known",
            SocketError.HostUnreachable or SocketError.NetworkUnreachable => "The server cannot be reached",
            SocketError.TimedOut => "The connection timed out",
            _ => failure.HttpRequestError switch
            {
                HttpRequestError.ResponseEnded => "The server closed the connection without an answer",
                HttpRequestError.InvalidResponse => $"The answer is not HTTP: {Clause(Innermost(failure).Message)}",
                HttpRequestError.ConfigurationLimitExceeded =>
                    $"The answer's head is too long: {Clause(Innermost(failure).Message)}",
                _ => Clause(Innermost(failure).Message),
            },
        };

    /// <summary>
    /// A noted certificate trouble wins over the exception's own text, which does not hold the
    /// reasons that the callback saw.
    /// </summary>
    private string DescribeSecureFailure(Exception failure) => certificateTrouble is { } trouble
        ? $"The server's certificate is refused: {trouble}"
        : Innermost(failure) is AuthenticationException or IOException
            ? $"The server does not answer as a secure server: {Clause(Innermost(failure).Message)}"
            : $"No secure connection could be made: {Clause(Innermost(failure).Message)}";

    private static string DescribeCertificate(SslPolicyErrors errors, X509Chain? chain)
    {
        List<string> troubles = [];
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNotAvailable))
            troubles.Add("the server sent none");
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNameMismatch))
            troubles.Add("it is made out to another name");
        // Each chain status holds its own flags, so they are merged into one set. A null chain
        // gives null, which is passed on as NoError.
        var flags = chain?.ChainStatus.Aggregate(X509ChainStatusFlags.NoError, (all, one) => all | one.Status);
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateChainErrors))
            troubles.Add(DescribeChain(flags ?? X509ChainStatusFlags.NoError));
        return string.Join(", and ", troubles);
    }

    private static string DescribeChain(X509ChainStatusFlags flags)
    {
        List<string> troubles = [];
        if (flags.HasFlag(X509ChainStatusFlags.UntrustedRoot) || flags.HasFlag(X509ChainStatusFlags.PartialChain))
            troubles.Add("it is self-signed, or signed by no authority that this system trusts");
        if (flags.HasFlag(X509ChainStatusFlags.NotTimeValid))
            troubles.Add("it has expired, or is not yet valid");
        if (flags.HasFlag(X509ChainStatusFlags.Revoked))
            troubles.Add("it has been revoked");
        // Whatever has no wording of its own is printed by flag name: NotTimeValid with
        // NotSignatureValid gives the expiry clause and then "(NotSignatureValid)". The count
        // check makes even NoError yield a clause, so the result is never empty.
        var others = flags & ~(X509ChainStatusFlags.UntrustedRoot | X509ChainStatusFlags.PartialChain
            | X509ChainStatusFlags.NotTimeValid | X509ChainStatusFlags.Revoked);
        if (others != X509ChainStatusFlags.NoError || troubles.Count == 0)
            troubles.Add($"its chain of signers does not hold ({others})");
        return string.Join(", and ", troubles);
    }

    private static Exception Innermost(Exception failure) =>
        failure.InnerException is { } inner ? Innermost(inner) : failure;
}
