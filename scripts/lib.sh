# Shared by the scripts: finds the repository, checks the tools and installs the system packages a command needs.
set -euo pipefail
ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

# The packages a window needs: SDL3 ships inside its NuGet package, but it draws through the system's OpenGL
# (Mesa, which also renders in software where there is no graphics card) and talks to X11.
WINDOW_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxkbcommon0)
# A virtual screen for machines without one, such as CI.
VIRTUAL_SCREEN_PACKAGES=(xvfb xauth)

need_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# need_packages DEB... : installs the Debian or Ubuntu packages that are missing, or says how.
# Elsewhere it does nothing: the commands that need a window say what is missing when they start.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() p
  for p in "$@"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  local sudo=()
  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null && sudo -n true 2>/dev/null; then
      sudo=(sudo)
    else
      echo "Some system packages are missing. Run:" >&2
      echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
      exit 1
    fi
  fi
  echo "Installing ${missing[*]}" >&2
  if ! { "${sudo[@]}" apt-get update -qq && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >&2; then
    echo "Installing failed. Run:" >&2
    echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
    exit 1
  fi
}

# has_screen : whether a window can be opened without a virtual screen.
has_screen() {
  [ -n "${DISPLAY:-}" ] || [ -n "${WAYLAND_DISPLAY:-}" ] || [ "$(uname -s)" = Darwin ]
}

# release_build PROJECT : builds a project in Release, progress on the error stream, and prints its entry DLL.
release_build() {
  dotnet build "$ROOT/$1" -c Release -nologo -v quiet >&2
  built_path "$1"
}

# built_path PROJECT : the entry DLL of a project's Release build.
built_path() {
  dotnet msbuild "$ROOT/$1" -nologo -getProperty:TargetPath -p:Configuration=Release
}
