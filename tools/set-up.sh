# Shared by the commands at the repository's root: system packages and the build. It talks on standard error only.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

has_program() { command -v "$1" >/dev/null; }
has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1" >/dev/null; }
has_chinese_font() { [ -n "$(fc-list :lang=zh 2>/dev/null)" ]; }

is_installed() {
  case $1 in
    fontconfig) has_program fc-list ;;
    fonts-wqy-microhei) has_chinese_font ;;
    libx11-6) has_library libX11.so.6 ;;
    libxext6) has_library libXext.so.6 ;;
    xvfb) has_program Xvfb ;;
    *) has_program "$1" ;;
  esac
}

# Installs those of the named Debian packages that the machine lacks.
need_packages() {
  local missing=() as_root=() package
  for package; do is_installed "$package" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if ! has_program apt-get || { [ "$(id -u)" != 0 ] && ! has_program sudo; }; then
    echo "Please install these packages, or your system's equivalents, and try again: ${missing[*]}"
    return 1
  fi

  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
} >&2 </dev/null

# What the player needs to show a lesson, and whatever else is named.
set_up() {
  has_program dotnet || { echo "Please install the .NET 10 SDK and try again." >&2; return 1; }
  need_packages fontconfig fonts-wqy-microhei libx11-6 libxext6 ffmpeg "$@"
}

# A build server would outlive the command and keep its output open, so that whoever reads it waits for ever.
build() {
  dotnet build "$1" --configuration Release --verbosity quiet --disable-build-servers >&2 </dev/null
}

# The programs look for the runtime only in its usual places unless they are told.
find_runtime() {
  export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
}

# Makes a screen of a size the display; further arguments go to the X server. The screen ends with this process.
open_virtual_screen() {
  local number
  # The screen says which number it took.
  read -r number < <(exec setpriv --pdeathsig TERM Xvfb -displayfd 1 -screen 0 "$1x24" -nolisten tcp -noreset "${@:2}" \
    2>/dev/null </dev/null)
  export DISPLAY=:$number
}
