# Shared by the scripts beside it: finds what this machine lacks and, on Debian and Ubuntu, installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

has_library() {
  [ "$(uname)" != Linux ] || PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null
}

is_present() {
  case "$1" in
    libgl1) has_library libGL.so.1 ;;
    libgl1-mesa-dri) ! command -v dpkg >/dev/null || dpkg -s "$1" >/dev/null 2>&1 ;;
    libxext6) has_library libXext.so.6 ;;
    libxcursor1) has_library libXcursor.so.1 ;;
    libxi6) has_library libXi.so.6 ;;
    libxrandr2) has_library libXrandr.so.2 ;;
    libxfixes3) has_library libXfixes.so.3 ;;
    xvfb) command -v Xvfb >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# Installs those of the named packages that are missing. Returns 1, having named them, where it can't.
install_missing() {
  local missing=() package as_root=()
  for package in "$@"; do is_present "$package" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  if command -v apt-get >/dev/null; then
    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 &&
      return 0
  fi
  echo "Missing, and to be installed by hand (these are Debian's names): ${missing[*]}" >&2
  return 1
}

need_dotnet() {
  dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null && return 0
  install_missing dotnet-sdk-10.0 && return 0
  echo "Torlinde needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Builds one project for release, and prints the build's output only if it fails.
build_quietly() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

game_packages=(libgl1 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 ffmpeg)
