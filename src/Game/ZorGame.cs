using Assets.Scripts.Platform;
using Assets.Scripts.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;

namespace Assets.Scripts;

/// <summary>
/// The desktop window. Screens are laid out on a 1080 by 1920 logical canvas that is drawn into an
/// off-screen target and then fitted, uniformly scaled and centred, into whatever size the window has.
/// </summary>
public sealed class ZorGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "Franchise Football";

    private readonly LaunchOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly PortraitCanvas _canvas;
    private readonly Backdrop _backdrop = new();
    private readonly BackKey _backKey = new();

    private SpriteBatch? _batch;
    private Texture2D? _pixel;
    private RenderTarget2D? _canvasTarget;
    private GameFonts? _fonts;
    private Desktop? _desktop;
    private FrameLoop? _loop;
    private int _framesDrawn;
    private bool _resizing;

    public ZorGame(LaunchOptions options)
    {
        _options = options;
        _graphics = new GraphicsDeviceManager(this)
        {
            // The canvas target is not a power of two and wants mipmaps for a clean downscale.
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
        };

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var size = options.WindowSize ?? PortraitCanvas.InitialWindowSize(display.Width, display.Height);
        _graphics.PreferredBackBufferWidth = size.X;
        _graphics.PreferredBackBufferHeight = size.Y;
        _canvas = new PortraitCanvas(size.X, size.Y);

        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _pixel = new Texture2D(GraphicsDevice, 1, 1);
        _pixel.SetData(new[] { Color.White });
        _canvasTarget = new RenderTarget2D(
            GraphicsDevice,
            PortraitCanvas.LogicalWidth,
            PortraitCanvas.LogicalHeight,
            mipMap: true,
            SurfaceFormat.Color,
            DepthFormat.None);

        MyraEnvironment.Game = this;
        MyraEnvironment.MouseInfoGetter = MouseOnCanvas;
        _fonts = GameFonts.Load(GameFonts.DefaultFolder);
        _fonts.ApplyAsDefault(Stylesheet.Current);

        _desktop = new Desktop
        {
            // Widgets lay out in logical units; the window size never reaches them.
            BoundsFetcher = () => new Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight),
        };
        new RichTextResources(_fonts, pixel: _pixel).InstallAsDefault();

        _loop = DesktopInput.CreateLoop(_desktop);
        UiFramework.Install(_loop, _fonts, Stylesheet.Current);
        // Continuations of screen code come back to the frame loop, also outside a tick (the back key).
        SynchronizationContext.SetSynchronizationContext(_loop.Context);
        var fonts = _fonts;
        _loop.Scenes.Register(SceneNames.MainMenu, () => new TitleController(() => PlainScreen.Build(fonts, _backdrop.Canvas)));
        _loop.Scenes.LoadScene(SceneNames.MainMenu);
    }

    protected override void UnloadContent()
    {
        _desktop?.Dispose();
        _fonts?.Dispose();
        _canvasTarget?.Dispose();
        _pixel?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_loop is null)
        {
            return;
        }

        // Back that nobody takes, a modal layer or the scene, leaves the game.
        if (IsActive && _backKey.Pressed(Keyboard.GetState(), Mouse.GetState()) && !_loop.HandleBack())
        {
            Exit();
        }

        _loop.Tick((float)gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_batch is null || _pixel is null || _canvasTarget is null || _desktop is null)
        {
            return;
        }

        GraphicsDevice.SetRenderTarget(_canvasTarget);
        GraphicsDevice.Clear(_backdrop.Canvas);
        _desktop.Render();
        GraphicsDevice.SetRenderTarget(null);

        var presentation = GraphicsDevice.PresentationParameters;
        _canvas.Resize(presentation.BackBufferWidth, presentation.BackBufferHeight);
        GraphicsDevice.Clear(_backdrop.Band);
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        _backdrop.DrawEdges(_batch, _pixel, _canvas);
        _batch.Draw(_canvasTarget, _canvas.Destination, Color.White);
        _batch.End();

        base.Draw(gameTime);
        CountFrame();
    }

    private void CountFrame()
    {
        _framesDrawn++;
        if (_options.Frames is not { } frames || _framesDrawn < frames)
        {
            return;
        }

        if (_options.ScreenshotPath is { } path)
        {
            ScreenCapture.SaveBackBufferPng(GraphicsDevice, path);
        }

        Exit();
    }

    private MouseInfo MouseOnCanvas()
    {
        var info = MyraEnvironment.DefaultMouseInfoGetter();
        info.Position = _canvas.ToCanvas(info.Position);
        return info;
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        var bounds = Window.ClientBounds;
        if (_resizing || bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight)
        {
            return;
        }

        _resizing = true;
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
        _resizing = false;
    }

    /// <summary>Shows the plain title screen until the real main menu exists.</summary>
    private sealed class TitleController(Func<Widget> build) : SceneController
    {
        // Built on waking, during the switch, so the very first frame drawn already shows it.
        protected override void Awake() => _ = new SceneObject(Loop, nameof(PlainScreen), build(), SceneObject);
    }
}
