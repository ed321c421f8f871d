# What ./play, ./test and ./workshop have in common. They set $root before reading this.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
configuration=Release
output=release
game_packages=(libfontconfig1 fonts-noto-cjk libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libgl1 libgl1-mesa-dri)

command -v dotnet >/dev/null || { echo "Graveshift needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs the Debian packages that are missing, or says which they are. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]} ..." >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "These packages are missing: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Runs a dotnet command unless no source has changed since it last ran under the same name. Silent when all goes well.
when_stale() {
  local stamp="$root/artifacts/$1" log
  shift
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,*.props} -newer "$stamp" -print -quit)" ]; then
    return
  fi

  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  [ ! -t 2 ] || echo "Building ..." >&2
  log=$(dotnet "$@" -c "$configuration" -v quiet -clp:NoSummary 2>&1) || { echo "$log" >&2; exit 1; }
  mv "$stamp.new" "$stamp"
}

build() {
  when_stale "$(basename "$1").built" build "$root/$1"
}

# Builds a project into artifacts/ready/ as machine code: slower to make, but it starts twice as fast and never stops to compile.
build_ready() {
  local name
  name=$(basename "$1")
  when_stale "$name.ready" publish "$root/$1" --use-current-runtime --no-self-contained -p:InRepository=true -o "$root/artifacts/ready/$name"
}
