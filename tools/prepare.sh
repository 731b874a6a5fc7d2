# Shared by ./play, ./test and ./playtest: checks the machine and builds. Expects $root to name the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing=()

# Each of these notes the Debian package that provides something, when that something is absent.
want_command() { command -v "$1" >/dev/null || missing+=("$2"); }
want_library() { grep -qF "$1" <<<"$libraries" || missing+=("$2"); }

want_game_packages() {
    libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) || return 0
    want_library libGL.so.1 libgl1
    want_library libX11.so.6 libx11-6
    want_library libXcursor.so.1 libxcursor1
    want_library libXi.so.6 libxi6
    want_library libXinerama.so.1 libxinerama1
    want_library libXrandr.so.2 libxrandr2
    want_command fc-list fontconfig
    [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || missing+=(fonts-noto-cjk)
}

want_virtual_screen_packages() {
    want_command xvfb-run xvfb
    want_command xauth xauth
    want_command xdotool xdotool
}

# A failure here is not the end: the game says clearly what it cannot do without.
install_missing() {
    local as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    if command -v apt-get >/dev/null; then
        echo "Installing the system packages that are missing: ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 && return
    fi
    echo "Please install these packages, or your system's equivalents: ${missing[*]}" >&2
}

# prepare [--virtual-screen]
prepare() {
    if ! command -v dotnet >/dev/null; then
        echo "Fortyard needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
    [ "$(uname)" = Linux ] || return 0
    want_game_packages
    [ "${1:-}" != --virtual-screen ] || want_virtual_screen_packages
    [ ${#missing[@]} = 0 ] || install_missing
}

# Speaks only when the build fails.
build_quietly() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

virtual_screen=(xvfb-run --auto-servernum --server-args "-screen 0 2560x2560x24")
