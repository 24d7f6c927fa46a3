using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>
/// An off-screen colour and depth buffer shaped like the one the world is drawn into (the window's
/// own, or the smaller picture of the render scale), so that picture and its depth can be copied into
/// it and back unchanged. A depth copy needs the very same depth format on
/// both sides, so the target's depth and stencil sizes are read first; raylib has no call for that
/// nor for renderbuffers of a chosen format, so those few functions come from the system's OpenGL
/// library (as the flush does).
/// </summary>
internal sealed unsafe class StillFramebuffer : IDisposable
{
    private const int Framebuffer = 0x8D40;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Renderbuffer = 0x8D41;
    private const int ColorAttachment0 = 0x8CE0;
    private const int DepthAttachment = 0x8D00;
    private const int DepthStencilAttachment = 0x821A;
    private const int StencilAttachment = 0x8D20;
    private const int FramebufferComplete = 0x8CD5;
    private const int BackLeft = 0x0402;
    private const int DefaultDepth = 0x1801;
    private const int DefaultStencil = 0x1802;
    private const int AlphaSize = 0x8215;
    private const int DepthSize = 0x8216;
    private const int StencilSize = 0x8217;
    private const int Rgba8 = 0x8058;
    private const int Rgb8 = 0x8051;
    private const int Depth24 = 0x81A6;
    private const int Depth24Stencil8 = 0x88F0;
    private const int ColorBit = 0x4000;
    private const int DepthBit = 0x0100;
    private const int Nearest = 0x2600;

    private static readonly Gl? s_gl = Gl.Find();

    private uint _framebuffer;
    private uint _color;
    private uint _depth;

    private readonly uint _target;

    private StillFramebuffer(uint target, int width, int height)
    {
        _target = target;
        Width = width;
        Height = height;
    }

    /// <summary>The framebuffer this one copies from and back to (0: the window).</summary>
    public uint Target => _target;

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// A buffer like the target (0: the window, or the framebuffer the world is drawn into), or null
    /// with the reason when the target's cannot be matched.
    /// </summary>
    public static StillFramebuffer? TryCreate(uint target, int width, int height, out string why)
    {
        if (s_gl is not { } gl)
        {
            why = "no OpenGL framebuffer functions found";
            return null;
        }
        Rlgl.DrawRenderBatchActive();
        int alpha, depth, stencil;
        gl.BindFramebuffer(Framebuffer, target);
        gl.GetFramebufferAttachmentParameteriv(Framebuffer, target == 0 ? BackLeft : ColorAttachment0, AlphaSize, &alpha);
        gl.GetFramebufferAttachmentParameteriv(Framebuffer, target == 0 ? DefaultDepth : DepthAttachment, DepthSize, &depth);
        stencil = 0;
        if (target == 0)
            gl.GetFramebufferAttachmentParameteriv(Framebuffer, DefaultStencil, StencilSize, &stencil);
        ClearErrors(gl);
        if (target != 0)
        {
            // A framebuffer without a stencil attachment answers the question with an error, meaning none.
            gl.GetFramebufferAttachmentParameteriv(Framebuffer, StencilAttachment, StencilSize, &stencil);
            if (gl.GetError() != 0)
                stencil = 0;
        }
        gl.BindFramebuffer(Framebuffer, target);
        (int Format, int Attachment)? depthKind = (depth, stencil) switch
        {
            (24, 8) => (Depth24Stencil8, DepthStencilAttachment),
            (24, 0) => (Depth24, DepthAttachment),
            _ => null,
        };
        if (depthKind is not { } kind)
        {
            why = "the window's depth buffer (" + depth + " bits, stencil " + stencil + ") has no matching format";
            return null;
        }
        var fb = new StillFramebuffer(target, width, height);
        uint id;
        gl.GenFramebuffers(1, &id);
        fb._framebuffer = id;
        gl.GenRenderbuffers(1, &id);
        fb._color = id;
        gl.GenRenderbuffers(1, &id);
        fb._depth = id;
        gl.BindRenderbuffer(Renderbuffer, fb._color);
        gl.RenderbufferStorage(Renderbuffer, alpha > 0 ? Rgba8 : Rgb8, width, height);
        gl.BindRenderbuffer(Renderbuffer, fb._depth);
        gl.RenderbufferStorage(Renderbuffer, kind.Format, width, height);
        gl.BindRenderbuffer(Renderbuffer, 0);
        gl.BindFramebuffer(Framebuffer, fb._framebuffer);
        gl.FramebufferRenderbuffer(Framebuffer, ColorAttachment0, Renderbuffer, fb._color);
        gl.FramebufferRenderbuffer(Framebuffer, kind.Attachment, Renderbuffer, fb._depth);
        var status = gl.CheckFramebufferStatus(Framebuffer);
        gl.BindFramebuffer(Framebuffer, target);
        if (status != FramebufferComplete)
        {
            fb.Dispose();
            why = "an off-screen buffer like the window's is incomplete (status 0x" + status.ToString("X") + ")";
            return null;
        }
        why = "";
        return fb;
    }

    /// <summary>Copies the target's colour and depth into this buffer; false with the GL error if that failed.</summary>
    public bool CopyFrom(int width, int height, out string error)
    {
        var gl = s_gl!;
        Rlgl.DrawRenderBatchActive();
        ClearErrors(gl);
        Blit(gl, _target, _framebuffer, width, height);
        var code = gl.GetError();
        error = code == 0 ? "" : "copying the window's picture failed (GL error 0x" + code.ToString("X") + ")";
        return code == 0;
    }

    /// <summary>Copies this buffer's colour and depth back into the target.</summary>
    public void CopyTo(int width, int height) => Blit(s_gl!, _framebuffer, _target, width, height);

    /// <summary>Copies one framebuffer into the other and leaves the target bound for drawing, as it was.</summary>
    private void Blit(Gl gl, uint from, uint to, int width, int height)
    {
        gl.BindFramebuffer(ReadFramebuffer, from);
        gl.BindFramebuffer(DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBit | DepthBit, Nearest);
        gl.BindFramebuffer(Framebuffer, _target);
    }

    /// <summary>Takes the errors earlier calls left, so the next check reads only its own.</summary>
    private static void ClearErrors(Gl gl)
    {
        while (gl.GetError() != 0)
        {
        }
    }

    public void Dispose()
    {
        if (s_gl is not { } gl)
            return;
        uint id = _framebuffer;
        if (id != 0)
            gl.DeleteFramebuffers(1, &id);
        id = _color;
        if (id != 0)
            gl.DeleteRenderbuffers(1, &id);
        id = _depth;
        if (id != 0)
            gl.DeleteRenderbuffers(1, &id);
        _framebuffer = _color = _depth = 0;
    }

    /// <summary>The OpenGL functions used here, taken from the system library.</summary>
    private sealed class Gl
    {
        public delegate* unmanaged<int, uint, void> BindFramebuffer;
        public delegate* unmanaged<int, uint*, void> GenFramebuffers;
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
        public delegate* unmanaged<int, uint*, void> GenRenderbuffers;
        public delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
        public delegate* unmanaged<int, uint, void> BindRenderbuffer;
        public delegate* unmanaged<int, int, int, int, void> RenderbufferStorage;
        public delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer;
        public delegate* unmanaged<int, int> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int*, void> GetFramebufferAttachmentParameteriv;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
        public delegate* unmanaged<int> GetError;

        public static Gl? Find()
        {
            if (!SystemGl.TryFind(
                [
                    "glBindFramebuffer", "glGenFramebuffers", "glDeleteFramebuffers", "glGenRenderbuffers", "glDeleteRenderbuffers",
                    "glBindRenderbuffer", "glRenderbufferStorage", "glFramebufferRenderbuffer", "glCheckFramebufferStatus",
                    "glGetFramebufferAttachmentParameteriv", "glBlitFramebuffer", "glGetError",
                ], out var f))
            {
                return null;
            }
            return new Gl
            {
                BindFramebuffer = (delegate* unmanaged<int, uint, void>)f[0],
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)f[1],
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)f[2],
                GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)f[3],
                DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)f[4],
                BindRenderbuffer = (delegate* unmanaged<int, uint, void>)f[5],
                RenderbufferStorage = (delegate* unmanaged<int, int, int, int, void>)f[6],
                FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, uint, void>)f[7],
                CheckFramebufferStatus = (delegate* unmanaged<int, int>)f[8],
                GetFramebufferAttachmentParameteriv = (delegate* unmanaged<int, int, int, int*, void>)f[9],
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)f[10],
                GetError = (delegate* unmanaged<int>)f[11],
            };
        }
    }
}
