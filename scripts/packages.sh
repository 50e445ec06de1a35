# Sourced by the other scripts: the system packages they need, and how to get those that are missing.

# OpenGL and the X11 libraries that SDL loads at run time.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
# The typeface with its kerning, which the build ships.
font_packages=(fonts-open-sans)
# A display without a screen, and a tool to click and type on it.
virtual_display_packages=(xvfb xauth xdotool)
# Stops a program at a chosen system call, to test what a crash there leaves.
tracing_packages=(strace)

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
}

# Does nothing on systems without apt.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing the missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
