// A reference Socket.IO server for the client's tests. It prints its port and stops when its input closes.
const { Server } = require('socket.io');
const http = require('node:http').createServer();
const io = new Server(http, { pingInterval: 100, pingTimeout: 2000, maxHttpBufferSize: 1e7 });

function serve(socket) {
  // Counted per socket from the moment it joins, though the pongs belong to the connection that
  // its namespaces share.
  let pongs = 0;
  socket.conn.on('packet', packet => { if (packet.type === 'pong') pongs++; });
  socket.on('describe', ack => ack({
    id: socket.id,
    connection: socket.conn.id,
    query: socket.handshake.query,
    headers: socket.handshake.headers,
    rooms: io.of('/room').sockets.size,
    pongs,
  }));
  socket.on('echo', (...args) => socket.emit('echo', socket.nsp.name, ...args));
  // The acknowledgement comes last and is popped before the rest is reversed, so (1, 2, ack) calls
  // ack(2, 1).
  socket.on('reverse', (...args) => args.pop()(...args.reverse()));
  socket.on('ask', () => socket.emit('question', 6, 7, answer => socket.emit('answer', answer)));
  socket.on('kick', () => socket.disconnect());
  // Cuts the connection without a closing handshake, unlike kick, which leaves a namespace in an
  // orderly way.
  socket.on('drop', () => socket.conn.transport.socket.terminate());
  socket.on('malformed', () => socket.conn.transport.socket.send('42["cut sho'));
  socket.on('oversized', () => socket.emit('echo', 'x'.repeat(1_100_000)));
  socket.on('binary', () => socket.emit('echo', Buffer.from('x')));
}

io.on('connection', serve);
io.of('/room').on('connection', serve);
io.of('/private').use((_, next) => next(Object.assign(new Error('Members only'), { data: { code: 10 } })));

// Port 0 lets the system pick a free port, which the parent process reads from the output.
http.listen(0, '127.0.0.1', () => console.log(http.address().port));
// Without resume the input is not read, and its end would go unnoticed.
process.stdin.on('end', () => process.exit()).resume();
